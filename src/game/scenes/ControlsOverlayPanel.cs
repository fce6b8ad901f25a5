using System.Numerics;
using Quillmoor.Game.Menus;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// Builds the controls overlay once per run, on a canvas above the game's panels (below ads and the consent
/// form) that survives scene loads: two columns, the keyboard and mouse on the left, the gamepad on the
/// right, and a CLOSE button. The gamepad toasts live on the same object.
/// </summary>
public static class ControlsOverlayPanel
{
    public const int SortingOrder = 120;

    private const float RowHeight = 33f;

    /// <summary>Makes the overlay unless this run has one (called after every scene load).</summary>
    public static void Ensure()
    {
        if (ControlsOverlay.instance.IsAlive()) return;
        var canvas = Ui.Canvas("ControlsCanvas", SortingOrder);
        var overlay = canvas.Owner.AddComponent<ControlsOverlay>();
        canvas.Owner.AddComponent<GamepadAnnouncer>();
        Objects.KeepAcrossLoads(canvas.Owner);

        var card = MenuKit.Modal(canvas.Owner, "ControlsPanel", "CONTROLS", new Vector2(1080f, 620f));
        overlay.panel = card.Owner.Parent;
        overlay.heading = Ui.Text(card.Owner, "Steering", "", 22f, UiAlign.Center, MenuKit.Muted)
            .At(UiAlign.Top, new Vector2(1040f, 30f), new Vector2(0f, 80f));
        overlay.heading.Bold = true;

        var keys = ControlsSheet.Keyboard("Button");
        (overlay.keyTexts, overlay.keyActions) = Column(card.Owner, "Keyboard", "KEYBOARD AND MOUSE", keys.Length, new Vector2(-240f, 124f), 170f, 330f);
        var pad = ControlsSheet.Gamepad("Button");
        (overlay.padTexts, overlay.padActions) = Column(card.Owner, "Gamepad", "GAMEPAD", pad.Length, new Vector2(280f, 124f), 190f, 200f);
        overlay.padStatus = Ui.Text(card.Owner, "PadStatus", "", 20f, UiAlign.Left, MenuKit.Muted)
            .At(UiAlign.Top, new Vector2(404f, 60f), new Vector2(280f, 124f + 40f + (pad.Length + 0.3f) * RowHeight));

        MenuKit.Button(card.Owner, "ControlsClose", "CLOSE", MenuKit.Go, overlay.Close, new Vector2(200f, 56f))
            .At(UiAlign.Bottom, new Vector2(200f, 56f), new Vector2(0f, -22f));
        overlay.panel!.SetActive(false);
    }

    /// <summary>A titled column of rows, each a dark key pill and the action beside it.</summary>
    private static (UiText[] Keys, UiText[] Actions) Column(SceneObject card, string name, string title, int rows, Vector2 at, float keyWidth, float actionWidth)
    {
        float width = keyWidth + 14f + actionWidth;
        var column = Ui.Element(card, name).At(UiAlign.Top, new Vector2(width, 40f + rows * RowHeight), at).Owner;
        Ui.Text(column, "Title", title, 22f, UiAlign.Left, MenuKit.Ink).At(UiAlign.TopLeft, new Vector2(width, 32f)).Bold = true;
        var keys = new UiText[rows];
        var actions = new UiText[rows];
        for (int i = 0; i < rows; i++)
        {
            float y = 40f + i * RowHeight;
            var pill = Ui.Panel(column, "Key" + i, MenuKit.Dusk, 8f).At(UiAlign.TopLeft, new Vector2(keyWidth, RowHeight - 6f), new Vector2(0f, y));
            pill.RaycastTarget = false;
            keys[i] = Ui.Text(pill.Owner, "Keys", "", 18f, UiAlign.Center, UiColor.White);
            keys[i].Bold = true;
            actions[i] = Ui.Text(column, "Action" + i, "", 19f, UiAlign.Left, MenuKit.Ink)
                .At(UiAlign.TopLeft, new Vector2(actionWidth, RowHeight - 6f), new Vector2(keyWidth + 14f, y));
        }
        return (keys, actions);
    }
}
