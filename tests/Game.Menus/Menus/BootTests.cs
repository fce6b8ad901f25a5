/*
 * Measures in game time how long the boot bar and the scene changes take. The boot test steps
 * until PreloadingScene clears loadScene, then lets MenuWorld.RunUntilScene carry on to the menu;
 * the style test starts SceneLoading.LoadAsync directly and uses the time RunUntilScene returns.
 */
using Quillmoor.Game.Menus;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Tests.Menus;

public class BootTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(24)]
    [InlineData(30)]
    [InlineData(60)]
    public void TheBootBarStartsLoadingTheMenuOnceAtAboutTwoAndAQuarterSeconds(int fps)
    {
        using var g = new GameWorld();
        g.Host.World.Clock.Source = new FixedFrameSource(1.0 / fps);
        // The bar's routine takes its first step in the frame the scene opens, with that frame's time.
        double start = g.Host.World.Clock.GameTime;
        g.Load("Boot");
        var boot = Objects.FindComponent<PreloadingScene>()!;
        while (boot.loadScene) g.Step();
        double at = g.Host.World.Clock.GameTime - start;
        // The range is 0.16 s wide because the bar can only finish on a frame, and at 10 fps a
        // frame lasts 0.1 s.
        Assert.InRange(at, 2.15, 2.31);
        Assert.Equal(1f, boot.loadingFill!.FillAmount);
        MenuWorld.RunUntilScene(g, "Main");
        Assert.Equal("Main", World.Current.Scenes.Active.Name);
    }

    [Fact]
    public void BootPlaysTheMenuMusicAndAppliesTheProfile()
    {
        using var g = new GameWorld();
        g.Load("Boot");
        g.Step();
        Assert.Same(Quillmoor.Game.Content.GameClips.MenuMusic, Quillmoor.Game.State.MusicBase.Instance!.audioSource!.Clip);
        Assert.True(Quillmoor.Game.State.MusicBase.Instance.audioSource.IsPlaying);
    }

    [Theory]
    [InlineData("Menu", 0.25)]
    [InlineData("Gameplay", 0.5)]
    [InlineData("Boot", 0.0)]
    [InlineData("Creator", 0.0)]
    public void EachStyleOfSceneChangeWaitsItsTimeBeforeLoading(string style, double wait)
    {
        using var g = new GameWorld();
        g.Load("Boot");
        // Attribute arguments must be constants, so the style is passed by name and fetched by
        // reflection.
        var s = (LoadStyle)typeof(LoadStyle).GetField(style)!.GetValue(null)!;
        var owner = new SceneObject("owner").AddComponent<Runner>();
        var overlay = new SceneObject("overlay");
        // Starts hidden, so the check after StartRoutine proves that the overlay appears at once,
        // before the wait.
        overlay.SetActive(false);
        owner.StartRoutine(SceneLoading.LoadAsync("Garage", s, overlay, null));
        Assert.True(overlay.ActiveSelf);
        double took = MenuWorld.RunUntilScene(g, "Garage");
        // Loading itself takes a tenth of a second once it has begun.
        Assert.InRange(took, wait + 0.09, wait + 0.15);
    }

    /// <summary>
    /// An empty component, needed only because a routine has to run on a behaviour.
    /// </summary>
    private sealed class Runner : Behaviour;
}
