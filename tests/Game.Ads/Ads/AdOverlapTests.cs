/*
 * Walks the game through its menus, levels and panels by script and, in each state, looks for
 * controls that an ad overlaps. Run executes script lines and lets the screen settle, then Check
 * records the state and calls NoControlUnderAnAd. That method switches the ads off for a moment to
 * find what the pointer could reach, then compares those boxes with the ads' boxes. The states
 * follow on from each other in one world, so their order matters.
 */
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.Menus;
using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Tests.Ads;

/// <summary>
/// The banner and the medium rectangle sit above everything and take every click in their rectangles, so no
/// control a player can reach may lie under one: every panel, at the smallest window and at larger ones.
/// </summary>
public class AdOverlapTests
{
    public static TheoryData<int, int> Sizes() => new() { { 800, 600 }, { 1280, 720 }, { 1920, 1080 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void NoAdCoversAControlInAnyPanel(int width, int height)
    {
        using var g = new GameWorld(withActivity: true);
        Screen.Width = width;
        Screen.Height = height;
        var seen = new List<string>();
        void Run(params string[] lines)
        {
            var (code, output) = g.Script(lines);
            Assert.True(code == 0, output);
            // A full-screen ad would cover the panel under test. One may also open during the 150
            // frames of settling, so they are closed both before and after.
            CloseFullScreenAds(g);
            g.Step(150);
            CloseFullScreenAds(g);
            g.Step(2);
        }
        // True demands a medium rectangle on screen; false does not forbid one, and any that shows
        // is still checked for overlap.
        void Check(string state, bool mrec)
        {
            seen.Add(state);
            NoControlUnderAnAd(state, mrec);
        }

        // The preferences must be in place before Splash loads, as the script expects to arrive at
        // Main without further input.
        Run("pref-set PrivacyPolicy int 1", "pref-set FirstTime string True", "pref-set UserName string Driver", "pref-set Tutorial int 1", "scene Splash", "wait 10", "expect-scene Main");
        Check("main menu", mrec: false);
        Run("call Main.OpenSettings");
        Check("settings", mrec: true);
        Run("call Main.ApplySettings", "key-tap Escape");
        Check("exit panel", mrec: true);
        Run("call Main.CloseExitPanel", "call Main.Play");
        Check("level list", mrec: false);

        Run("level 0 truck 0");
        Check("intro", mrec: true);
        Run("call UIManager.StartLevel");
        Check("driving", mrec: false);
        Run("call UIManager.OpenPanel Pause");
        Check("pause", mrec: true);
        Run("call UIManager.Resume", "call GameManager.Map3D");
        Check("map", mrec: false);
        Run("call GameManager.Map3D", "call UIManager.OpenDialogue Fuel");
        Check("fuel dialogue", mrec: false);
        // The level is loaded afresh, so the fail panel does not open on top of the fuel dialogue.
        Run("level 0 truck 0", "frames 3", "call UIManager.StartLevel", "call UIManager.LevelFailReason OutOfFuel", "call UIManager.OpenPanel Fail");
        Check("revive offer", mrec: true);
        Run("call UIManager.CancelRewardedVideo");
        Check("fail panel with the daily offer", mrec: false);
        Run("level 0 truck 0", "frames 3", "call UIManager.StartLevel", "call UIManager.LevelComplete");
        Check("complete panel with the daily offer", mrec: false);
        // Without this, the state above could pass with no offer on screen and its controls would
        // go unchecked.
        Assert.True(UIManager.instance!.dailyReward!.ActiveInHierarchy, "the daily-reward offer should show after the first level");
        Run("pref-set Level int 5", "level 1 truck 0", "frames 3", "call UIManager.StartLevel", "call UIManager.LevelComplete");
        Check("complete panel with the MREC", mrec: true);
        Run("call UIManager.Home", "wait 3", "expect-scene Main", "call Main.LoadNextScene Character", "wait 3", "expect-scene Character");
        Check("creator", mrec: false);
        Run("call CharacterWizard.LoadNextScene", "wait 3", "expect-scene Main", "call Main.LoadLevel 3", "wait 3", "expect-scene Garage");
        Check("garage", mrec: false);
        // Guards against a state being dropped unnoticed; adding or removing a Check means
        // changing this number.
        Assert.Equal(15, seen.Count);
    }

    private static void CloseFullScreenAds(GameWorld g)
    {
        // Closing one ad may bring up another, so it repeats, but at most five times so that it
        // cannot loop for ever.
        for (int i = 0; i < 5 && FullScreenAdView.Current != null; i++)
        {
            FullScreenAdView.Current.Close();
            g.Step();
        }
    }

    /// <summary>Every control the pointer reaches (the topmost graphic at its middle, ads aside) lies clear of every ad on screen.</summary>
    private static void NoControlUnderAnAd(string state, bool mrec)
    {
        var ads = Canvas.All.Where(c => c.Owner.Name.StartsWith("Test ", StringComparison.Ordinal) && c.IsActiveAndEnabled).ToList();
        var adBoxes = ads.Select(c => (c.Owner.Name, Box: c.Owner.Find("Ad")!.GetComponent<UiRect>()!.Bounds)).ToList();
        // A banner must be up in each state, otherwise the overlap check would pass with nothing
        // to compare.
        Assert.Contains(adBoxes, a => a.Name.Contains("Banner", StringComparison.Ordinal));
        if (mrec) Assert.Contains(adBoxes, a => a.Name.Contains("MREC", StringComparison.Ordinal));

        // With the ads on, a covered control would lose the raycast to the ad, count as
        // unreachable and escape the check. The ad boxes were therefore read beforehand.
        foreach (var c in ads) c.Enabled = false;
        var reachable = new List<(string Name, UiBounds Box)>();
        try
        {
            foreach (var b in World.Current.Behaviours)
            {
                if (b is not (IPointerDownHandler or IPointerClickHandler) || b is TouchField || !b.IsActiveAndEnabled) continue;
                if (b is UiControl { Interactable: false }) continue;
                var rect = b.Owner.GetComponent<UiRect>();
                if (rect == null) continue;
                var hit = UiEventSystem.Raycast(rect.Bounds.Center);
                // The hit may be a child, such as a button's label. A control behind an open panel
                // fails this test and is left out.
                if (hit == null || !IsWithin(hit.Owner, b.Owner)) continue;
                reachable.Add((Path(b.Owner), rect.Bounds));
            }
        }
        finally
        {
            // Only canvases that were enabled are in the list, so this restores the former state,
            // which later checks in the same world need.
            foreach (var c in ads) c.Enabled = true;
        }
        // An empty list would make the loop below pass without comparing anything.
        Assert.NotEmpty(reachable);
        foreach (var (name, box) in reachable)
        {
            foreach (var ad in adBoxes)
            {
                var o = box.Intersect(ad.Box);
                // Boxes may touch: an overlap of 200 by 0.3 passes, while 200 by 1 fails.
                Assert.True(o.Width <= 0.5f || o.Height <= 0.5f, $"{state} at {Screen.Width}x{Screen.Height}: {ad.Name} {ad.Box} covers {name} {box}");
            }
        }
    }

    private static bool IsWithin(SceneObject o, SceneObject ancestor)
    {
        // Starts at the object itself, so an object counts as within itself.
        for (var p = o; p != null; p = p.Parent)
        {
            if (p == ancestor) return true;
        }
        return false;
    }

    /// <summary>
    /// Builds the name from the root down, such as "Canvas/Panel/Button", so a failure message
    /// points at one control.
    /// </summary>
    private static string Path(SceneObject o) => o.Parent == null ? o.Name : Path(o.Parent) + "/" + o.Name;
}
