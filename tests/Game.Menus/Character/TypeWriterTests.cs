/*
 * Times the typewriter effect in a small scene built by hand. Open returns the world with the
 * writer and its text, and each test disposes that world itself; Record then steps frame by frame
 * and notes when the text changes. Frames last 1/8 s, which is exact in binary, so times can be
 * compared without tolerance. Whether text is typed or shown whole depends on the FirstTime entry
 * that Open puts in the save.
 */
using Quillmoor.Game.Content;
using Quillmoor.Game.Menus;
using Quillmoor.Game.State;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Tests.Character;

public class TypeWriterTests
{
    /// <summary>A scene with the sound and music players and one text carrying a typewriter; frames of 1/8 s.</summary>
    private static (GameWorld World, UITextTypeWriter Writer, UiText Text) Open(string authored, bool ranBefore = true)
    {
        var store = new MemoryPrefsStore();
        if (ranBefore) store.SetString("FirstTime", "False");
        var g = new GameWorld(store);
        g.Host.World.Clock.Source = new FixedFrameSource(0.125);
        g.Host.World.Scenes.Register("Typing", _ =>
        {
            var music = new SceneObject("MusicBase");
            music.AddComponent<AudioSource>();
            music.AddComponent<MusicBase>();
            var sound = new SceneObject("SoundBase");
            sound.AddComponent<AudioSource>();
            sound.AddComponent<SoundBase>().Typing = GameClips.Typing;
            var canvas = Ui.Canvas("Canvas");
            Ui.Text(canvas.Owner, "Story", authored).Owner.AddComponent<UITextTypeWriter>();
        });
        // The history is static; clearing it before the load lets a test count only the clips its
        // own text has played.
        AudioMixer.ClearHistory();
        g.Host.World.Scenes.Load("Typing");
        g.Step();
        var writer = Objects.FindComponent<UITextTypeWriter>()!;
        return (g, writer, writer.text!);
    }

    /// <summary>Game time (from the first character) at which the text changed, with the text, until typing ends.</summary>
    private static List<(double At, string Text)> Record(GameWorld g, UITextTypeWriter w, UiText text, out double end)
    {
        var seen = new List<(double, string)>();
        double start = -1, now = 0;
        string last = text.Text;
        // A character already visible on entry is booked at 0, and later times are then plain game
        // time. Otherwise zero is the frame of the first change.
        if (last.Length > 0) seen.Add((start = 0, last));
        // The limit of 100 frames, 12.5 s, ends the loop even if the writer never stops typing.
        for (int i = 0; i < 100 && w.IsTyping; i++)
        {
            g.Step();
            now = g.Host.World.Clock.GameTime;
            if (text.Text == last) continue;
            if (start < 0) start = now;
            last = text.Text;
            seen.Add((now - start, last));
        }
        end = now - start;
        return seen;
    }

    [Fact]
    public void CharactersAppearWithLongerPausesAroundSpacesCommasAndFullStops()
    {
        var (g, w, text) = Open("Hi, yo");
        using var _ = g;
        var seen = Record(g, w, text, out double end);
        // Plain letters follow after one frame. The space comes 0.625 s after the comma, the y a
        // full 1.0 s after the space, and the o 0.5 s after the y.
        Assert.Equal([(0.0, "H"), (0.125, "Hi"), (0.25, "Hi,"), (0.875, "Hi, "), (1.875, "Hi, y"), (2.375, "Hi, yo")], seen);
        // Typing ends one frame after the last character: 2.375 + 0.125.
        Assert.Equal(2.5, end, 3);
        // One clip per character, the comma and the space included.
        Assert.Equal(6, AudioMixer.History.Count(e => e.Clip == GameClips.Typing));
    }

    [Fact]
    public void AnEmptyTextTypesNothingAndEndsAtOnce()
    {
        var (g, w, text) = Open("");
        using var _ = g;
        g.Step();
        Assert.False(w.IsTyping);
        Assert.Equal("", text.Text);
    }

    [Fact]
    public void ANewTextStopsTheOldOneEvenBeforeItsDelayRunsOut()
    {
        var (g, w, text) = Open("Old news");
        using var _ = g;
        g.Step(3);
        w.ChangeText("Fresh", 0.5f);
        Assert.Equal("", text.Text);
        // This call arrives while "Fresh" still waits out its 0.5 s, so that text must be dropped
        // before it shows a letter.
        w.ChangeText("New", 0.25f);
        // 40 frames are 5 s, long enough for the dropped text to appear if its delay were still
        // running.
        g.Step(40);
        Assert.Equal("New", text.Text);
        Assert.Equal("New", w.story);
    }

    [Fact]
    public void TheFirstLaunchShowsTheWholeTextWithoutSoundAndMarksTheSave()
    {
        var (g, w, text) = Open("Welcome, driver.", ranBefore: false);
        using var _ = g;
        g.Step(40);
        Assert.Equal("Welcome, driver.", text.Text);
        Assert.False(UITextTypeWriter.playAudio);
        Assert.Equal("False", Prefs.GetString("FirstTime"));
        // The save now says "False", yet a later text in the same run must stay silent too.
        w.ChangeText("Go", 0f);
        g.Step(10);
        Assert.Equal("Go", text.Text);
        Assert.DoesNotContain(AudioMixer.History, e => e.Clip == GameClips.Typing);
    }

    [Fact]
    public void ThePauseOwedToATextEndingInAFullStopHoldsBackTheNextTextsFirstCharacter()
    {
        var (g, w, text) = Open("Go.");
        using var _ = g;
        // Only runs the first text to its end; the recorded steps are not needed.
        Record(g, w, text, out double first);
        Assert.True(first > 0);
        Assert.Equal("Go.", text.Text);
        // The flag outlives the text that set it, which is how the pause reaches the next one.
        Assert.True(w.lastCharPunctuation);
        w.ChangeText("Ok", 0f);
        var seen = Record(g, w, text, out double end);
        // The first character comes 0.5 s late and is held 0.5 s itself, as after any pause character.
        Assert.Equal([(0.0, "O"), (0.5, "Ok")], seen);
        Assert.True(g.Host.World.Clock.GameTime > 0.5);
        Assert.False(w.lastCharPunctuation);
        // The second letter comes at 0.5 and typing ends one frame later.
        Assert.Equal(0.625, end, 3);
    }
}
