/*
 * Drives a LoopMixer built with open: false by calling Mix directly, so samples land in arrays the
 * tests can inspect. One test piles up one-shots and measures the peak. The other hands an
 * AudioSource over through Sync, then uses a counting voice to tell whether Mix asked for more
 * sound while paused.
 */
using Quillmoor.Desktop.Audio;
using Quillmoor.Platform.Audio;

namespace Quillmoor.Desktop.Tests.Audio;

public class MixerTests
{
    /// <summary>
    /// Builds half a second of sine, SampleRate / 2 samples; one cycle takes about 126 samples, so
    /// a 4096-sample block covers many full swings.
    /// </summary>
    private static AudioClip Tone(string name, float amplitude) =>
        new(name, 0.5f, () => Enumerable.Range(0, AudioClip.SampleRate / 2).Select(i => amplitude * MathF.Sin(i * 0.05f)).ToArray());

    /// <summary>However many loud one-shots pile up, the mix never passes −1 dBFS, and the sound is not just cut off.</summary>
    [Fact]
    public void ManyLoudSoundsAtOnceStayBelowTheCeiling()
    {
        var mixer = new LoopMixer(open: false);
        var loud = Tone("Loud", 0.9f);
        // Eight copies at 0.9 would reach about 7.2 if simply added, far above full scale.
        for (int i = 0; i < 8; i++) mixer.PlayOnce(loud, 1f, paused: false);
        var out1 = new float[4096];
        mixer.Mix(out1);
        float peak = out1.Max(MathF.Abs);
        Assert.True(peak <= LoopMixer.Ceiling + 1e-4f, $"peak {peak}");
        Assert.True(peak > 0.8f, "the limiter should lower the level, not silence it");
    }

    /// <summary>A source with a synthesised voice is played from the voice; a held mix advances nothing and resumes.</summary>
    [Fact]
    public void ASynthesisedVoicePlaysAndAPausedMixHoldsIt()
    {
        var voice = new CountingVoice();
        var mixer = new LoopMixer(open: false);
        var source = new AudioSource { Clip = new AudioClip("Engine", 2f), Voice = voice, Loop = true };
        source.Play();
        mixer.Sync([source], globalPause: false);
        var block = new float[1024];
        mixer.Mix(block);
        Assert.Equal(1024, voice.Rendered);
        Assert.True(block.Max(MathF.Abs) > 0f);

        mixer.Sync([source], globalPause: true);
        // The count is read only after four paused blocks, so the voice may still render just
        // after the pause but must then stand still.
        for (int i = 0; i < 4; i++)
        {
            Array.Clear(block);
            mixer.Mix(block);
        }
        int held = voice.Rendered;
        Array.Clear(block);
        mixer.Mix(block);
        Assert.Equal(held, voice.Rendered);
        Assert.All(block, v => Assert.Equal(0f, v));

        mixer.Sync([source], globalPause: false);
        mixer.Mix(block);
        Assert.True(voice.Rendered > held);
    }

    private sealed class CountingVoice : SynthVoice
    {
        public int Rendered;

        public override void Render(Span<float> into, int sampleRate)
        {
            for (int i = 0; i < into.Length; i++) into[i] = 0.3f;
            Rendered += into.Length;
        }
    }
}
