using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// The on-screen driving controls: GAS and BRAKE at the bottom right; at the bottom left the steering of the
/// chosen mode (the left and right buttons, the wheel, or a tilt gauge) and the round switch between wheel and
/// buttons, whose icon offers the mode not in use.
/// </summary>
internal static class GameplayControls
{
    private static float Bottom => GameplayHud.BottomInset;

    public const float WheelSize = 190f;

    /// <summary>Width and height of the bottom-left corner the steering takes, for whatever must keep clear of it.</summary>
    public static Vector2 LeftCorner => new(392f, Bottom + WheelSize + 8f);

    /// <summary>The same for the pedals and the speedometer above them at the bottom right.</summary>
    public static Vector2 RightCorner => new(312f, Bottom + 166f + 120f + 8f);

    public static void Build(SceneObject hud, GameManager gm, UIManager ui, MobileInputProvider input)
    {
        var controls = Ui.Element(hud, "MobileControls").Owner;
        gm.mobileControls = controls;
        var left = Pedal(controls, "SteerLeft", "<", UiAlign.BottomLeft, new Vector2(24f, -Bottom), new Vector2(120f, 120f), PedalKind.Left, input, GameplayHud.Glass);
        var right = Pedal(controls, "SteerRight", ">", UiAlign.BottomLeft, new Vector2(160f, -Bottom), new Vector2(120f, 120f), PedalKind.Right, input, GameplayHud.Glass);
        ui.buttonControls = [left, right];
        ui.steerControls = Wheel(controls, input);
        Switch(controls, ui);
        Tilt(controls, input);
        Pedal(controls, "Brake", "BRAKE", UiAlign.BottomRight, new Vector2(-170f, -Bottom), new Vector2(130f, 140f), PedalKind.Brake, input, MenuKit.Warn.WithAlpha(0.85f));
        Pedal(controls, "Gas", "GAS", UiAlign.BottomRight, new Vector2(-24f, -Bottom), new Vector2(130f, 150f), PedalKind.Throttle, input, MenuKit.Go.WithAlpha(0.85f));
        ui.controlType = input;
    }

    private static SceneObject Wheel(SceneObject parent, MobileInputProvider input)
    {
        var pad = Ui.Image(parent, "SteeringWheel", GameplayHud.Glass).At(UiAlign.BottomLeft, new Vector2(WheelSize, WheelSize), new Vector2(40f, -Bottom));
        pad.Shape = UiShape.Ellipse;
        var rim = Ui.Image(pad.Owner, "Rim", UiColor.White, SteeringArt.Wheel);
        rim.Rect.Stretch(6f);
        rim.RaycastTarget = false;
        var wheel = pad.Owner.AddComponent<SteeringWheelControl>();
        wheel.Input = input;
        wheel.Rim = rim.Rect;
        pad.Owner.SetActive(false);
        return pad.Owner;
    }

    /// <summary>The HUD's mode switch: it toggles between wheel and buttons and shows the icon of the other one.</summary>
    private static void Switch(SceneObject parent, UIManager ui)
    {
        var button = MenuKit.Button(parent, "ControlSwitch", "", GameplayHud.Glass, ui.SetControls, new Vector2(76f, 76f))
            .At(UiAlign.BottomLeft, new Vector2(76f, 76f), new Vector2(300f, -Bottom));
        var bg = button.Owner.GetComponent<UiImage>()!;
        bg.Shape = UiShape.Ellipse;
        bg.Outline = new UiOutline(UiColor.White.WithAlpha(0.6f), 2f);
        ui.steerIcon = Icon(button.Owner, "SteerIcon", SteeringArt.WheelIcon, 52f);
        ui.btnIcon = Icon(button.Owner, "BtnIcon", SteeringArt.ButtonsIcon, 46f);
        ui.btnIcon.Owner.SetActive(false);
    }

    private static UiImage Icon(SceneObject parent, string name, Platform.Rendering.Sprite sprite, float size)
    {
        var icon = Ui.Image(parent, name, UiColor.White, sprite).At(UiAlign.Center, new Vector2(size, size), Vector2.Zero);
        icon.RaycastTarget = false;
        return icon;
    }

    /// <summary>In tilt mode: how far the truck is tilted, with the hint of what tilts it on the desktop.</summary>
    private static void Tilt(SceneObject parent, MobileInputProvider input)
    {
        var holder = Ui.Element(parent, "TiltGauge").At(UiAlign.BottomLeft, new Vector2(256f, 120f), new Vector2(24f, -Bottom)).Owner;
        var panel = Ui.Panel(holder, "Gauge", GameplayHud.Glass, 22f);
        panel.RaycastTarget = false;
        var icon = Icon(panel.Owner, "TiltIcon", SteeringArt.TiltIcon, 44f);
        icon.Rect.Pin(UiAlign.TopLeft, new Vector2(44f, 44f), new Vector2(14f, 12f));
        var caption = Ui.Text(panel.Owner, "Caption", "TILT: MOUSE", 18f, UiAlign.Left, UiColor.White).At(UiAlign.TopLeft, new Vector2(190f, 44f), new Vector2(64f, 12f));
        caption.Bold = true;
        var track = Ui.Panel(panel.Owner, "Track", UiColor.White.WithAlpha(0.25f), 6f).At(UiAlign.Bottom, new Vector2(220f, 12f), new Vector2(0f, -28f));
        track.RaycastTarget = false;
        var middle = Ui.Image(track.Owner, "Middle", UiColor.White.WithAlpha(0.6f)).At(UiAlign.Center, new Vector2(2f, 22f), Vector2.Zero);
        middle.RaycastTarget = false;
        var dot = Ui.Image(track.Owner, "Dot", MenuKit.Gold).At(UiAlign.Center, new Vector2(26f, 26f), Vector2.Zero);
        dot.Shape = UiShape.Ellipse;
        dot.RaycastTarget = false;
        var gauge = holder.AddComponent<TiltGauge>();
        gauge.Input = input;
        gauge.Gauge = panel.Owner;
        gauge.Dot = dot.Rect;
        gauge.Caption = caption;
        gauge.Travel = 110f;
    }

    public static SceneObject Pedal(SceneObject parent, string name, string label, UiAlign place, Vector2 offset, Vector2 size, PedalKind kind, MobileInputProvider input, UiColor colour)
    {
        var img = Ui.Panel(parent, name, colour, 22f).At(place, size, offset);
        img.Shadow = new UiShadow(UiColor.Black.WithAlpha(0.3f), new Vector2(0f, 5f));
        Ui.Text(img.Owner, "Label", label, 30f, UiAlign.Center, UiColor.White).Bold = true;
        var p = img.Owner.AddComponent<PedalButton>();
        p.Input = input;
        p.Kind = kind;
        return img.Owner;
    }
}
