using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

public static partial class Ui
{
    /// <summary>
    /// A horizontal slider of 320×32: a track ("Background"), a fill ("Fill Area/Fill") and a round handle
    /// ("Handle Area/Handle"); both areas are inset by half the handle so the handle stays on the track.
    /// </summary>
    public static UiSlider Slider(SceneObject parent, string name, float min = 0f, float max = 1f, float value = 0f)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<UiRect>().SizeDelta = new Vector2(320f, 32f);
        var track = Panel(o, "Background", UiTheme.Track, 8f);
        track.Rect.Set(new Vector2(0f, 0.25f), new Vector2(1f, 0.75f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        var fillArea = Element(o, "Fill Area");
        fillArea.Set(new Vector2(0f, 0.25f), new Vector2(1f, 0.75f), new Vector2(0.5f), new Vector2(-32f, 0f), Vector2.Zero);
        var fill = Panel(fillArea.Owner, "Fill", UiTheme.Accent, 8f);
        var handleArea = Element(o, "Handle Area");
        handleArea.Stretch();
        handleArea.SizeDelta = new Vector2(-32f, 0f);
        var handle = Image(handleArea.Owner, "Handle", UiColor.White);
        handle.Shape = UiShape.Ellipse;
        handle.Rect.Set(new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0.5f), new Vector2(32f, 0f), Vector2.Zero);

        var s = o.AddComponent<UiSlider>();
        s.TargetGraphic = handle;
        s.FillRect = fill.Rect;
        s.HandleRect = handle.Rect;
        s.Min = min;
        s.Max = max;
        s.SetValueWithoutNotify(value);
        return s;
    }

    /// <summary>A scroll bar: a track with a "Sliding Area/Handle"; vertical bars run top to bottom.</summary>
    public static UiScrollbar Scrollbar(SceneObject parent, string name, bool vertical)
    {
        var track = NewImage(parent, name, UiTheme.Track, 6f);
        track.Rect.SizeDelta = vertical ? new Vector2(16f, 320f) : new Vector2(320f, 16f);
        var area = Element(track.Owner, "Sliding Area");
        var handle = Panel(area.Owner, "Handle", UiTheme.Handle, 6f);
        var bar = track.Owner.AddComponent<UiScrollbar>();
        bar.TargetGraphic = handle;
        bar.Direction = vertical ? UiDirection.TopToBottom : UiDirection.LeftToRight;
        bar.HandleRect = handle.Rect;
        return bar;
    }

    /// <summary>A one-line text field of 360×56 with its text ("Text") and a dimmed placeholder ("Placeholder").</summary>
    public static UiTextField TextField(SceneObject parent, string name, string placeholder = "", float fontSize = 26f)
    {
        var bg = NewImage(parent, name, UiTheme.Field, UiTheme.CornerRadius * 0.5f);
        bg.Rect.SizeDelta = new Vector2(360f, 56f);
        var text = Text(bg.Owner, "Text", "", fontSize, UiAlign.Left, UiTheme.FieldText);
        text.Rect.Stretch(12f);
        text.Wrap = false;
        var hint = Text(bg.Owner, "Placeholder", placeholder, fontSize, UiAlign.Left, UiTheme.FieldText.WithAlpha(0.45f));
        hint.Rect.Stretch(12f);
        hint.Wrap = false;
        var f = bg.Owner.AddComponent<UiTextField>();
        f.TargetGraphic = bg;
        f.TextView = text;
        f.PlaceholderView = hint;
        f.Placeholder = placeholder;
        return f;
    }

    /// <summary>
    /// A scroll view covering its parent: a clipped "Viewport" holding a "Content" element anchored at the
    /// start of the scrolling axis, as long as the viewport on the other axis; size the content to its items.
    /// </summary>
    public static UiScrollRect ScrollView(SceneObject parent, string name, bool vertical = true)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<UiRect>().Stretch();
        var viewport = Panel(o, "Viewport", UiColor.Clear);
        viewport.Owner.AddComponent<UiClip>();
        var content = Element(viewport.Owner, "Content");
        if (vertical) content.Set(Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, new Vector2(0f, 600f), Vector2.Zero);
        else content.Set(Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, new Vector2(600f, 0f), Vector2.Zero);
        var s = o.AddComponent<UiScrollRect>();
        s.Viewport = viewport.Rect;
        s.Content = content;
        s.Horizontal = !vertical;
        s.Vertical = vertical;
        return s;
    }

    /// <summary>A 48×48 on/off box with a check mark ("CheckMark") shown while on.</summary>
    public static UiToggle Toggle(SceneObject parent, string name, bool isOn = false)
    {
        var box = NewImage(parent, name, UiTheme.Field, 8f);
        box.Rect.SizeDelta = new Vector2(48f, 48f);
        var mark = Panel(box.Owner, "CheckMark", UiTheme.Accent, 6f);
        mark.Rect.Stretch(8f);
        var t = box.Owner.AddComponent<UiToggle>();
        t.TargetGraphic = box;
        t.CheckMark = mark;
        t.SetIsOnWithoutNotify(isOn);
        return t;
    }
}
