/*
 * Assembles the main menu scene in code around one Main component, which serves as the shared
 * record the builders write to and read from. Build sets the sprites first, then creates the menu
 * canvas, the popup canvas above it and the loading overlay. The order matters: later builders use
 * fields such as mainMenu, Levels, currencyMM and dailyReward that earlier ones fill in. Button
 * clicks go back to methods on Main.
 */
using System.Numerics;
using Quillmoor.Game.Content;
using Quillmoor.Game.Menus;
using Quillmoor.Game.Monetization.Adapters;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

/// <summary>The "Main" scene: the main menu, the level list, settings, exit and welcome-back panels, the loading overlay.</summary>
public static partial class MainScene
{
    public static void Build(Scene scene)
    {
        var main = new SceneObject("Main").AddComponent<Main>();
        // The sprites come before the builders because the level cards and settings switches take
        // their pictures from these fields as they are created.
        main.locked = MenuArt.LevelLocked;
        main.unlocked = MenuArt.LevelUnlocked;
        main.sprOn = MenuArt.SwitchOn;
        main.sprOff = MenuArt.SwitchOff;

        var canvas = Ui.Canvas("MenuCanvas");
        Backdrop(canvas.Owner);
        BuildMainPanel(canvas.Owner, main);
        if (main.mainMenu != null) CharacterScene.MenuPortrait(main.mainMenu);
        BuildLevelList(canvas.Owner, main);

        // Sorting order 10 puts the dialogs over the menu canvas, while the loading overlay's
        // default of 100 covers both.
        var popups = Ui.Canvas("PopupCanvas", 10);
        BuildSettings(popups.Owner, main);
        BuildExit(popups.Owner, main);
        BuildWelcomeBack(popups.Owner, main);
        // Needs the reward holder, menu panel and coin badge from BuildMainPanel; BuildAdRewards
        // after it also needs the cards from BuildLevelList.
        BuildRewards(popups.Owner, main);
        BuildAdRewards(main);
        TestAdsPanel.Build(main);

        (main.loading, main.loadingFill) = MenuKit.LoadingOverlay();
        new SceneObject("AppOpen").AddComponent<AppOpenAdapter>();
    }

    /// <summary>A dusk sky over a dark road with lane marks: the menus' background.</summary>
    private static void Backdrop(SceneObject parent)
    {
        Ui.Panel(parent, "Sky", MenuKit.Dusk);
        var sun = Ui.Image(parent, "Sun", UiColor.FromBytes(0xFF, 0xB3, 0x47, 0xB0)).At(UiAlign.BottomLeft, new Vector2(220f, 220f), new Vector2(130f, -200f));
        sun.Shape = UiShape.Ellipse;
        // Backdrop decoration is taken out of pointer hit testing, here and for the hills, road
        // and lane marks.
        sun.RaycastTarget = false;
        // Rolling hills: overlapping ellipses in two shades, cut off by the road below them.
        float[] xs = [-120f, 260f, 620f, 980f, 1300f];
        for (int i = 0; i < xs.Length; i++)
        {
            // The xs values are hill centres: subtracting 280, half the width, turns 260 into a
            // left edge of -20. Even indexes get the darker shade.
            var hill = Ui.Image(parent, "Hill" + i, i % 2 == 0 ? UiColor.FromBytes(0x2B, 0x4C, 0x3F) : UiColor.FromBytes(0x33, 0x5C, 0x48))
                .At(UiAlign.BottomLeft, new Vector2(560f, 260f), new Vector2(xs[i] - 280f, -60f));
            hill.Shape = UiShape.Ellipse;
            hill.RaycastTarget = false;
        }
        // Fills the bottom fifth of the screen, from 80% of the height down.
        var road = Ui.Panel(parent, "Road", UiColor.FromBytes(0x2A, 0x2D, 0x34)).Fill(new Vector2(0f, 0.8f), Vector2.One);
        road.RaycastTarget = false;
        for (int i = 0; i < 8; i++)
        {
            // Marks 90 long start 170 apart, leaving gaps of 80; the last of the eight starts at x
            // = 1230.
            var mark = Ui.Panel(road.Owner, "Lane" + i, UiColor.FromBytes(0xF2, 0xC9, 0x4C), 3f)
                .At(UiAlign.Left, new Vector2(90f, 10f), new Vector2(40f + i * 170f, 0f));
            mark.RaycastTarget = false;
        }
    }

    private static void BuildMainPanel(SceneObject parent, Main main)
    {
        var panel = Ui.Element(parent, "MainMenu").Owner;
        main.mainMenu = panel;
        MenuKit.Title(panel, "QUILLMOOR", 104f, new Vector2(0f, 70f));
        Ui.Text(panel, "Subtitle", "TRUCK DRIVER", 34f, UiAlign.Center, MenuKit.Gold).At(UiAlign.Top, new Vector2(600f, 44f), new Vector2(0f, 210f)).Bold = true;

        MenuKit.Button(panel, "Play", "PLAY", MenuKit.Go, main.Play, new Vector2(360f, 96f)).At(UiAlign.Center, new Vector2(360f, 96f), new Vector2(0f, 30f))
            .Owner.Find("Label")!.GetComponent<UiText>()!.FontSize = 44f;
        string[] labels = ["DRIVER", "RATE US", "MORE GAMES"];
        // Matched to labels by index, so the two arrays must keep the same order and length.
        Action[] actions = [() => main.LoadNextScene(SceneNames.Character), main.RateUs, main.VisitMoreGame];
        for (int i = 0; i < labels.Length; i++)
        {
            // Spaces are stripped for the object name, so "RATE US" becomes "RATEUS". The middle
            // button is centred, with the others 240 to either side.
            MenuKit.Button(panel, labels[i].Replace(" ", ""), labels[i], MenuKit.Blue, actions[i], new Vector2(220f, 64f))
                .At(UiAlign.Center, new Vector2(220f, 64f), new Vector2((i - 1) * 240f, 150f));
        }
        MenuKit.Button(panel, "Settings", "SETTINGS", UiColor.Black.WithAlpha(0.35f), main.OpenSettings, new Vector2(200f, 52f))
            .At(UiAlign.TopLeft, new Vector2(200f, 52f), new Vector2(24f, 24f));
        // BuildRewards goes from this text up to its pill to find the coin that the coin animation
        // targets.
        main.currencyMM = MenuKit.CoinBadge(panel, "Coins", new Vector2(-24f, 24f));
        // The panel is looked up at click time, because BuildExit has not yet created it when this
        // line runs.
        MenuKit.Button(panel, "Exit", "EXIT", MenuKit.Warn, () => main.exitPanel?.SetActive(true), new Vector2(150f, 52f))
            .At(UiAlign.BottomRight, new Vector2(150f, 52f), new Vector2(-24f, -80f));
        // The daily-reward offer lives here; it fills in once the rewards are set up.
        main.dailyReward = Ui.Element(panel, "DailyReward").At(UiAlign.BottomLeft, new Vector2(220f, 64f), new Vector2(24f, -76f)).Owner;
    }
}
