/*
 * Builds the level-selection screen: a snapping horizontal strip of cards, one per level, with
 * arrows, a back button and a coin badge. BuildLevelList creates the strip and calls LevelCard for
 * each index, which in turn calls Lock for the padlock. The results are stored on the shared Main
 * component, and BuildAdRewards later walks main.Levels to wire the reward markers. The sprite in
 * main.unlocked has to be set before this runs, because the cards are created with it.
 */
using System.Numerics;
using Quillmoor.Game.Menus;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;
using Quillmoor.Platform.Widgets;

namespace Quillmoor.Game.Scenes;

public static partial class MainScene
{
    /// <summary>
    /// Used both to place the cards and as the snap step, so the two stay aligned. Cards are 220
    /// wide, which leaves a gap of 30.
    /// </summary>
    private const float CardSpacing = 250f;

    private static void BuildLevelList(SceneObject parent, Main main)
    {
        var panel = Ui.Element(parent, "LevelList").Owner;
        main.lvlsMenu = panel;
        MenuKit.Title(panel, "SELECT LEVEL", 64f, new Vector2(0f, 40f));
        MenuKit.Button(panel, "Back", "BACK", UiColor.Black.WithAlpha(0.35f), main.Back, new Vector2(160f, 52f))
            .At(UiAlign.TopLeft, new Vector2(160f, 52f), new Vector2(24f, 24f));
        main.currencyLS = MenuKit.CoinBadge(panel, "Coins", new Vector2(-24f, 24f));

        // The strip covers the band from 22% to 78% of the panel's height, leaving room for the
        // title above and the arrows below.
        var viewport = Ui.Panel(panel, "Viewport", UiColor.Clear).Fill(new Vector2(0f, 0.22f), new Vector2(1f, 0.78f));
        var content = Ui.Element(viewport.Owner, "Content").Pin(UiAlign.Center, Vector2.Zero);
        var snap = viewport.Owner.AddComponent<ScrollSnap>();
        snap.Content = content;
        snap.PanelSpacing = CardSpacing;
        main.scroll = snap;

        // The array position is the level index that LoadLevel and RewardLevel receive, so keep
        // the cards in this order.
        main.Levels = new UiButton[Main.totalLevels];
        for (int i = 0; i < main.Levels.Length; i++) main.Levels[i] = LevelCard(content.Owner, main, i);

        MenuKit.Button(panel, "Previous", "<", UiColor.Black.WithAlpha(0.45f), snap.PreviousScreen, new Vector2(64f, 64f))
            .At(UiAlign.Bottom, new Vector2(64f, 64f), new Vector2(-480f, -160f));
        MenuKit.Button(panel, "Next", ">", UiColor.Black.WithAlpha(0.45f), snap.NextScreen, new Vector2(64f, 64f))
            .At(UiAlign.Bottom, new Vector2(64f, 64f), new Vector2(480f, -160f));
        Ui.Text(panel, "Hint", "Drag or use the arrows to browse, tap a level to drive it", 24f, UiAlign.Center, UiColor.White.WithAlpha(0.8f))
            .At(UiAlign.Bottom, new Vector2(860f, 36f), new Vector2(0f, -174f));
        // Hidden last, once the whole screen is built; the menu panel is the one left showing.
        panel.SetActive(false);
    }

    /// <summary>
    /// A level card. Its children by position: 0 the current-level ribbon, 1 the completed mark, 2 the lock,
    /// 3 the number, 4 the caption, 5 the reward marker.
    /// </summary>
    private static UiButton LevelCard(SceneObject content, Main main, int index)
    {
        // Names count from 1 and positions from 0: index 2 becomes "Level3" at x = 500.
        var card = Ui.Image(content, "Level" + (index + 1), UiColor.White, main.unlocked)
            .At(UiAlign.Center, new Vector2(220f, 260f), new Vector2(index * CardSpacing, 0f));
        var button = card.Owner.AddComponent<UiButton>();
        button.TargetGraphic = card;
        // The locked picture already reads as locked: keep it opaque rather than faded.
        button.Tints = UiTints.Default with { Disabled = UiColor.White };
        int captured = index;
        // Passes the zero-based index, so the card that shows 3 loads level index 2.
        button.OnClick.Add(() => main.LoadLevel(captured));

        // The creation order from here to the reward marker fixes the child positions listed
        // above; inserting a child between them would shift the later ones.
        var current = Ui.Panel(card.Owner, "Current", MenuKit.Go, 18f).At(UiAlign.Bottom, new Vector2(150f, 40f), new Vector2(0f, -16f));
        Ui.Text(current.Owner, "Label", "DRIVE", 24f, UiAlign.Center, UiColor.White).Bold = true;
        var done = Ui.Panel(card.Owner, "Completed", UiColor.White.WithAlpha(0.9f), 18f).At(UiAlign.Bottom, new Vector2(160f, 40f), new Vector2(0f, -16f));
        Ui.Text(done.Owner, "Label", "COMPLETED", 20f, UiAlign.Center, MenuKit.Go).Bold = true;
        Lock(card.Owner);
        var number = Ui.Text(card.Owner, "Number", (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 96f, UiAlign.Center, UiColor.White)
            .At(UiAlign.Center, new Vector2(200f, 110f), new Vector2(0f, -10f));
        number.Bold = true;
        number.Shadow = new UiShadow(UiColor.Black.WithAlpha(0.25f), new Vector2(0f, 3f));
        Ui.Text(card.Owner, "Caption", "LEVEL", 24f, UiAlign.Center, UiColor.White.WithAlpha(0.9f)).At(UiAlign.Top, new Vector2(200f, 34f), new Vector2(0f, 18f)).Bold = true;
        // BuildAdRewards finds this marker and its label by the names "Reward" and "Label", so
        // renaming either breaks that lookup.
        var reward = Ui.Panel(card.Owner, "Reward", MenuKit.Gold, 14f).At(UiAlign.TopRight, new Vector2(112f, 34f), new Vector2(10f, -12f));
        Ui.Text(reward.Owner, "Label", "REWARD", 18f, UiAlign.Center, MenuKit.Ink).Bold = true;
        return button;
    }

    /// <summary>A padlock of two shapes: a ring above a body.</summary>
    private static void Lock(SceneObject card)
    {
        var holder = Ui.Element(card, "Lock").At(UiAlign.Bottom, new Vector2(64f, 64f), new Vector2(0f, -14f)).Owner;
        // A clear fill with a 6-unit outline leaves just the ring visible.
        var ring = Ui.Image(holder, "Shackle", UiColor.Clear).At(UiAlign.Top, new Vector2(36f, 40f));
        ring.Shape = UiShape.Ellipse;
        ring.Outline = new UiOutline(UiColor.FromBytes(0x2A, 0x2D, 0x34), 6f);
        // Ring and body overlap so that they read as one shape: 40 + 38 units of height in a
        // 64-unit holder share 14.
        Ui.Panel(holder, "Body", UiColor.FromBytes(0x2A, 0x2D, 0x34), 8f).At(UiAlign.Bottom, new Vector2(52f, 38f));
    }
}
