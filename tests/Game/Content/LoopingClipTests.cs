/*
 * Checks the raw samples of four clips for length, peak level and the jump from the last sample
 * back to the first. Loops lists the names that Clip turns into clips, and a second test checks
 * the Synth marks.
 */
using Quillmoor.Game.Content;
using Quillmoor.Platform.Audio;

namespace Quillmoor.Game.Tests.Content;

/// <summary>The clips the device repeats for as long as they play: a seam or an overload would be heard on every turn.</summary>
public class LoopingClipTests
{
    public static TheoryData<string> Loops => new() { "Engine", "Rain", "Wind", "MenuMusic" };

    /// <summary>
    /// The default arm takes every other name, so a name added to Loops needs its own arm or it
    /// tests MenuMusic again.
    /// </summary>
    private static AudioClip Clip(string name) => name switch
    {
        "Engine" => GameClips.Engine,
        "Rain" => GameClips.Rain,
        "Wind" => GameClips.Wind,
        _ => GameClips.MenuMusic,
    };

    [Theory]
    [MemberData(nameof(Loops))]
    public void ALoopJoinsItsEndToItsStartWithoutAClickAndStaysInRange(string name)
    {
        var clip = Clip(name);
        var s = clip.Samples;
        Assert.Equal((int)(clip.Length * AudioClip.SampleRate), s.Length);
        float largestStep = 0f, peak = 0f;
        for (int i = 1; i < s.Length; i++)
        {
            largestStep = MathF.Max(largestStep, MathF.Abs(s[i] - s[i - 1]));
            peak = MathF.Max(peak, MathF.Abs(s[i]));
        }
        // The lower bound catches a silent clip, the upper one a clip beyond full scale.
        Assert.InRange(peak, 0.02f, 1f);
        float seam = MathF.Abs(s[0] - s[^1]);
        // The clip's own steepest step sets the limit: with 0.04 inside, a seam of up to 0.06
        // passes.
        Assert.True(seam <= largestStep * 1.5f, $"{name}: the seam jumps {seam}, the largest step inside is {largestStep}");
    }

    [Fact]
    public void TheEngineIsMarkedForTheDevicesEngineVoice()
    {
        Assert.Equal("engine", GameClips.Engine.Synth);
        Assert.Null(GameClips.Rain.Synth);
    }
}
