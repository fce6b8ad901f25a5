using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>
/// Short ways to build UI objects. Every element gets a <see cref="UiRect"/>; panels and texts stretch over
/// their parent, other elements are centred with a default size. Place them afterwards with
/// <see cref="UiPlacement"/> (<c>.At(...)</c>, <c>.Fill(...)</c>) or through their rect.
/// </summary>
public static partial class Ui
{
    /// <summary>A new canvas on a root object; makes sure an event system exists.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        UiEventSystem.EnsureCurrent();
        var o = new SceneObject(name);
        o.AddComponent<UiRect>().Stretch();
        var c = o.AddComponent<Canvas>();
        c.Rect.FillsCanvas = true;
        c.SortingOrder = sortingOrder;
        return c;
    }

    /// <summary>An empty element covering its parent (a group to place other elements in).</summary>
    public static UiRect Element(SceneObject parent, string name) => new SceneObject(name, parent).AddComponent<UiRect>().Stretch();

    /// <summary>A flat panel covering its parent; rounded when <paramref name="cornerRadius"/> is above 0.</summary>
    public static UiImage Panel(SceneObject parent, string name, UiColor color, float cornerRadius = 0f)
    {
        var img = NewImage(parent, name, color, cornerRadius);
        img.Rect.Stretch();
        return img;
    }

    /// <summary>A picture (or with neither a flat box) of a default 100×100 size in the parent's centre.</summary>
    public static UiImage Image(SceneObject parent, string name, UiColor color, Rendering.Sprite? sprite = null)
    {
        var img = NewImage(parent, name, color, 0f);
        img.Sprite = sprite;
        return img;
    }

    /// <summary>Text covering its parent, centred unless told.</summary>
    public static UiText Text(SceneObject parent, string name, string text, float fontSize = 24f,
        UiAlign alignment = UiAlign.Center, UiColor? color = null)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<UiRect>().Stretch();
        var t = o.AddComponent<UiText>();
        t.Text = text;
        t.FontSize = fontSize;
        t.Alignment = alignment;
        if (color is { } c) t.Color = c;
        return t;
    }

    /// <summary>A rounded button of 240×64 with a centred label ("Label"), calling <paramref name="onClick"/>.</summary>
    public static UiButton Button(SceneObject parent, string name, string label, Action? onClick = null,
        UiColor? color = null, UiColor? labelColor = null)
    {
        var bg = NewImage(parent, name, color ?? UiTheme.Button, UiTheme.CornerRadius);
        bg.Rect.SizeDelta = new Vector2(240f, 64f);
        Text(bg.Owner, "Label", label, 28f, UiAlign.Center, labelColor ?? UiTheme.ButtonText).Bold = true;
        var b = bg.Owner.AddComponent<UiButton>();
        b.TargetGraphic = bg;
        if (onClick != null) b.OnClick.Add(onClick);
        return b;
    }

    /// <summary>An image of a default 100×100 size; the event system takes the rest.</summary>
    private static UiImage NewImage(SceneObject parent, string name, UiColor color, float cornerRadius)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<UiRect>();
        var img = o.AddComponent<UiImage>();
        img.Color = color;
        if (cornerRadius > 0f)
        {
            img.Shape = UiShape.RoundedRectangle;
            img.CornerRadius = cornerRadius;
        }
        return img;
    }
}
