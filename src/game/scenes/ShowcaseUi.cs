/*
 * Builds the demonstration's interface and returns an object holding the controls and labels that
 * other code must reach. Build places the title, controls panel, gauge, minimap and hint on one
 * canvas, passing a running y offset down the panel to Button, Slider, Field and BuildList. Those
 * compose their widgets from Box, a coloured rectangle, and Label, a text element. Buttons and
 * sliders get no handlers here, so the caller that receives the object must attach them and fill
 * the slider readouts, which start empty.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// The showcase's interface: a title card, a panel of controls (buttons, a disabled one, sliders, a text
/// field, a scrolling list), a radial fuel gauge and the minimap. The director wires their behaviour.
/// </summary>
public sealed class ShowcaseUi
{
    /// <summary>
    /// These colours are computed properties, so each read parses its hex string again.
    /// </summary>
    public static UiColor Panel => UiColor.FromHex("#161c2bd9");
    public static UiColor Accent => UiColor.FromHex("#3b82f6");
    public static UiColor Warm => UiColor.FromHex("#f59e0b");
    public static UiColor Ink => UiColor.FromHex("#f5f7fb");
    public static UiColor Muted => UiColor.FromHex("#aab6cc");
    public static UiColor Track => UiColor.FromHex("#344059");

    /// <summary>
    /// Build fills these fields; on an instance made any other way they are null.
    /// </summary>
    public UiButton ClickButton = null!;
    public UiButton ToastButton = null!;
    public UiButton RainButton = null!;
    public UiText RainLabel = null!;
    public UiButton Locked = null!;
    public UiSlider Revs = null!;
    public UiText RevsValue = null!;
    public UiSlider MusicVolume = null!;
    public UiText MusicValue = null!;
    public UiTextField Name = null!;
    public UiScrollbar ListBar = null!;
    public UiRect ListContent = null!;
    /// <summary>
    /// How far the list content can travel before its last row reaches the bottom of the viewport,
    /// in interface units.
    /// </summary>
    public float ListOverflow;
    public UiImage Gauge = null!;
    public UiText GaugeValue = null!;

    public static ShowcaseUi Build(RenderTexture minimap)
    {
        var ui = new ShowcaseUi();
        new SceneObject("UiEventSystem").AddComponent<UiEventSystem>();
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();

        // Offsets grow to the right and downwards from the pinned corner, so a top element uses a
        // positive y to move inwards and a bottom one a negative y.
        var title = Box(canvas, "Title", Panel, 16f).Pin(UiAlign.TopLeft, new Vector2(430f, 104f), new Vector2(24f, 24f));
        // With anchors stretched over the parent, the size is a difference: -48 and -32 leave a
        // 382 by 72 area centred in the 430 by 104 card. The heading and subtitle share that area
        // and are kept apart by their top and bottom alignment.
        Label(title.Owner, "Heading", "Quillmoor", 40f, Ink, UiAlign.TopLeft, bold: true).Rect
            .Set(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(-48f, -32f), Vector2.Zero);
        Label(title.Owner, "Sub", "Engine showcase: lit 3D, UI toolkit and sound", 18f, Muted, UiAlign.BottomLeft, bold: false).Rect
            .Set(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(-48f, -32f), Vector2.Zero);
        var accentBar = Box(title.Owner, "Accent", Accent, 3f).Pin(UiAlign.Left, new Vector2(6f, 64f), new Vector2(10f, 0f));
        _ = accentBar;

        var panel = Box(canvas, "Controls", Panel, 18f).Pin(UiAlign.TopRight, new Vector2(360f, 672f), new Vector2(-24f, 24f));
        var p = panel.Owner;
        // Running top offset of the next control. The steps bring the list to y = 510, and its 150
        // units end at 660 in a panel 672 high, so another control needs a taller panel.
        float y = 22f;
        Label(p, "ControlsTitle", "Controls", 24f, Ink, UiAlign.TopLeft, bold: true).Rect.Pin(UiAlign.Top, new Vector2(312f, 32f), new Vector2(0f, y));
        y += 44f;
        ui.ClickButton = Button(p, "ClickButton", "Play a click", Accent, y, out _);
        y += 60f;
        ui.ToastButton = Button(p, "ToastButton", "Show a toast", UiColor.FromHex("#8b5cf6"), y, out _);
        y += 60f;
        // This button's label is kept because its text states the current rain level; the other
        // buttons discard theirs.
        ui.RainButton = Button(p, "RainButton", "Rain: light", UiColor.FromHex("#0ea5a4"), y, out ui.RainLabel);
        y += 60f;
        ui.Locked = Button(p, "LockedButton", "Locked (disabled)", UiColor.FromHex("#64748b"), y, out _);
        ui.Locked.Interactable = false;
        y += 66f;
        ui.Revs = Slider(p, "Revs", "Engine revs", y, 0.6f, 2.2f, 1f, out ui.RevsValue);
        y += 64f;
        ui.MusicVolume = Slider(p, "Music", "Music volume", y, 0f, 1f, 0.35f, out ui.MusicValue);
        y += 70f;
        ui.Name = Field(p, y);
        y += 64f;
        BuildList(ui, p, y);

        // The x offset of -408 clears the controls panel: its 360 width plus a margin of 24 on
        // each side.
        var gauge = Box(canvas, "Gauge", UiColor.FromHex("#0f1524cc"), 0f).Pin(UiAlign.BottomRight, new Vector2(132f, 132f), new Vector2(-408f, -24f));
        gauge.Owner.GetComponent<UiImage>()!.Shape = UiShape.Ellipse;
        var fill = Box(gauge.Owner, "Fill", Warm, 0f);
        // The fill is inset by 8 and the hole by 24, which leaves a visible ring 16 thick. The
        // hole must be created after the fill so that it covers the middle.
        fill.Stretch(8f);
        ui.Gauge = fill.Owner.GetComponent<UiImage>()!;
        ui.Gauge.Shape = UiShape.Ellipse;
        // Only the fill method is chosen here, not the amount. Code that sets the amount must also
        // update GaugeValue, whose 75% is plain text.
        ui.Gauge.FillMethod = UiFillMethod.Radial360;
        var hole = Box(gauge.Owner, "Hole", UiColor.FromHex("#161c2b"), 0f);
        hole.Stretch(24f);
        hole.Owner.GetComponent<UiImage>()!.Shape = UiShape.Ellipse;
        ui.GaugeValue = Label(gauge.Owner, "Percent", "75%", 26f, Ink, UiAlign.Center, bold: true);
        ui.GaugeValue.Rect.Set(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(0f, -8f));
        Label(gauge.Owner, "Caption", "FUEL", 13f, Muted, UiAlign.Center, bold: true).Rect
            .Set(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(0f, 20f));

        var mapFrame = Box(canvas, "MapFrame", Panel, 16f).Pin(UiAlign.BottomLeft, new Vector2(236f, 268f), new Vector2(24f, -24f));
        Label(mapFrame.Owner, "MapTitle", "Minimap", 18f, Ink, UiAlign.TopLeft, bold: true).Rect.Pin(UiAlign.Top, new Vector2(204f, 24f), new Vector2(0f, 12f));
        var map = new SceneObject("Map", mapFrame.Owner);
        // The 212 square leaves 12 at the sides and bottom of the frame and starts at y = 44,
        // below the title, which ends at 36.
        map.AddComponent<UiRect>().Pin(UiAlign.Bottom, new Vector2(212f, 212f), new Vector2(0f, -12f));
        var mapImage = map.AddComponent<UiImage>();
        mapImage.Texture = minimap;
        // Keeps the picture from taking pointer hits.
        mapImage.RaycastTarget = false;
        // Centred on the picture, so it marks the point directly below the overhead camera.
        var pin = Box(map, "You", UiColor.FromHex("#ef4444"), 0f).Pin(UiAlign.Center, new Vector2(14f, 14f));
        var pinImage = pin.Owner.GetComponent<UiImage>()!;
        pinImage.Shape = UiShape.Ellipse;
        pinImage.Outline = new UiOutline(UiColor.White, 2f);

        var hint = Label(canvas, "Hint", "F11 full screen  ·  Esc back  ·  drag the sliders", 16f, UiColor.White, UiAlign.Bottom, bold: false);
        hint.Rect.Pin(UiAlign.Bottom, new Vector2(560f, 24f), new Vector2(-40f, -18f));
        hint.Shadow = new UiShadow(new UiColor(0f, 0f, 0f, 0.55f), new Vector2(1f, 1.5f));
        return ui;
    }

    /// <summary>
    /// The button component shares an object with its background image, and the label is a child
    /// stretched over it. The label comes back through the out parameter for callers that change
    /// the text later.
    /// </summary>
    private static UiButton Button(SceneObject parent, string name, string text, UiColor colour, float y, out UiText label)
    {
        var rect = Box(parent, name, colour, 12f).Pin(UiAlign.Top, new Vector2(312f, 48f), new Vector2(0f, y));
        var image = rect.Owner.GetComponent<UiImage>()!;
        image.Shadow = new UiShadow(new UiColor(0f, 0f, 0f, 0.28f), new Vector2(0f, 3f));
        var button = rect.Owner.AddComponent<UiButton>();
        label = Label(rect.Owner, "Label", text, 20f, UiColor.White, UiAlign.Center, bold: true);
        return button;
    }

    /// <summary>
    /// Caption and readout occupy the same row, aligned to opposite edges, with the slider 26
    /// below. The whole control takes 54 of the 64 or more units that Build allows it. The readout
    /// starts empty, and the initial value is set without a notification, so the caller must write
    /// the first text itself.
    /// </summary>
    private static UiSlider Slider(SceneObject parent, string name, string caption, float y, float min, float max, float value, out UiText readout)
    {
        Label(parent, name + "Caption", caption, 17f, Muted, UiAlign.Left, bold: false).Rect.Pin(UiAlign.Top, new Vector2(312f, 22f), new Vector2(0f, y));
        readout = Label(parent, name + "Value", "", 17f, Ink, UiAlign.Right, bold: true);
        readout.Rect.Pin(UiAlign.Top, new Vector2(312f, 22f), new Vector2(0f, y));
        var root = new SceneObject(name, parent);
        root.AddComponent<UiRect>().Pin(UiAlign.Top, new Vector2(312f, 28f), new Vector2(0f, y + 26f));
        // A transparent image over the full 28-unit height gives the pointer a larger target than
        // the 8-unit track.
        var hit = root.AddComponent<UiImage>();
        hit.Color = UiColor.Clear;
        var track = Box(root, "Track", Track, 4f).Set(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f), new Vector2(0f, 8f), Vector2.Zero);
        var fillArea = new SceneObject("FillArea", track.Owner);
        fillArea.AddComponent<UiRect>().Stretch();
        var fill = Box(fillArea, "Fill", Accent, 4f).Set(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        // The area is 24 narrower than the slider, and the handle is 24 wider than its anchors.
        // Once the slider brings those anchors together, the handle is a 24 by 24 circle whose
        // edge meets the track's end at either extreme.
        var handleArea = new SceneObject("HandleArea", root);
        handleArea.AddComponent<UiRect>().Set(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(-24f, 0f), Vector2.Zero);
        var handle = Box(handleArea, "Handle", UiColor.White, 0f).Set(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(24f, -4f), Vector2.Zero);
        var handleImage = handle.Owner.GetComponent<UiImage>()!;
        handleImage.Shape = UiShape.Ellipse;
        handleImage.Shadow = new UiShadow(new UiColor(0f, 0f, 0f, 0.35f), new Vector2(0f, 2f));
        var slider = root.AddComponent<UiSlider>();
        slider.TargetGraphic = handleImage;
        // Range and rectangles are assigned before the value, so the starting position is worked
        // out from them and not from the component's defaults.
        slider.Min = min;
        slider.Max = max;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>
    /// Typed text and placeholder are two labels with the same inset, so they line up when one
    /// gives way to the other. Both have wrapping off to stay on one line. The placeholder's
    /// wording is set on the field, not on its label.
    /// </summary>
    private static UiTextField Field(SceneObject parent, float y)
    {
        var rect = Box(parent, "NameField", UiColor.FromHex("#0f1524"), 10f).Pin(UiAlign.Top, new Vector2(312f, 46f), new Vector2(0f, y));
        rect.Owner.GetComponent<UiImage>()!.Outline = new UiOutline(Track, 2f);
        var text = Label(rect.Owner, "Text", "", 19f, Ink, UiAlign.Left, bold: false);
        text.Rect.Stretch(14f);
        text.Wrap = false;
        var hint = Label(rect.Owner, "Placeholder", "", 19f, UiColor.FromHex("#6b7890"), UiAlign.Left, bold: false);
        hint.Rect.Stretch(14f);
        hint.Wrap = false;
        var field = rect.Owner.AddComponent<UiTextField>();
        field.TextView = text;
        field.PlaceholderView = hint;
        field.Placeholder = "Type a driver's name…";
        field.CharacterLimit = 24;
        return field;
    }

    /// <summary>
    /// Nests a clipping viewport in a rounded background and puts the taller content inside it. The
    /// scrollbar is a sibling of the viewport, so it isn't clipped.
    /// </summary>
    private static void BuildList(ShowcaseUi ui, SceneObject parent, float y)
    {
        const float viewHeight = 150f;
        const float rowHeight = 34f;
        string[] rows = ["Depot: Northgate", "Cargo: timber", "Cargo: fuel", "Cargo: grain", "Route: coast road",
            "Route: hill pass", "Weather: showers", "Best time: 04:12", "Coins: 250"];
        var view = new SceneObject("ListView", parent);
        view.AddComponent<UiRect>().Pin(UiAlign.Top, new Vector2(312f, viewHeight), new Vector2(0f, y));
        var back = view.AddComponent<UiImage>();
        back.Color = UiColor.FromHex("#0f1524");
        back.Shape = UiShape.RoundedRectangle;
        back.CornerRadius = 10f;
        var viewport = new SceneObject("Viewport", view);
        // Leaves an area 276 by 138, shifted 10 to the left. That gives a margin of 8 on the left
        // and 28 on the right, where the scrollbar needs 18.
        viewport.AddComponent<UiRect>().Set(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(-36f, -12f), new Vector2(-10f, 0f));
        viewport.AddComponent<UiClip>();
        var content = new SceneObject("Content", viewport);
        float contentHeight = rows.Length * rowHeight;
        // Anchored and pivoted at the top edge, so the content hangs down from the viewport's top
        // and a negative y scrolls it up.
        ui.ListContent = content.AddComponent<UiRect>().Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, contentHeight), Vector2.Zero);
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows are 30 high but 34 apart, which leaves a gap of 4 between them.
            var row = Box(content, "Row" + i, i % 2 == 0 ? UiColor.FromHex("#1d2638") : UiColor.FromHex("#182031"), 6f)
                .Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, rowHeight - 4f), new Vector2(0f, i * rowHeight));
            Label(row.Owner, "Text", rows[i], 16f, Ink, UiAlign.Left, bold: false).Rect.Stretch(10f);
        }
        // Nine rows of 34 make 306, less the 138 visible, so 168. The 12 is the viewport's
        // vertical inset and appears again in the scrollbar size; all three must change together.
        ui.ListOverflow = contentHeight - (viewHeight - 12f);

        var bar = new SceneObject("ListBar", view);
        bar.AddComponent<UiRect>().Set(new Vector2(1f, 0f), new Vector2(1f, 1f), new Vector2(1f, 0.5f), new Vector2(10f, -16f), new Vector2(-8f, 0f));
        var barImage = bar.AddComponent<UiImage>();
        barImage.Color = Track;
        barImage.Shape = UiShape.RoundedRectangle;
        barImage.CornerRadius = 5f;
        var handle = Box(bar, "Handle", Muted, 5f).Set(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        var scrollbar = bar.AddComponent<UiScrollbar>();
        scrollbar.Direction = UiDirection.TopToBottom;
        scrollbar.HandleRect = handle;
        scrollbar.TargetGraphic = handle.Owner.GetComponent<UiImage>();
        // The handle covers the visible share of the content, 138 / 306 or about 0.45. The result
        // stays below 1 only while the rows are taller than the viewport.
        scrollbar.Size = (viewHeight - 12f) / contentHeight;
        ui.ListBar = scrollbar;
        // Let go of the bar and the list settles on the nearest row, which stands out at full size.
        content.AddComponent<Presentation.SwipControls>().scrollView = bar;
    }

    /// <summary>
    /// A radius of zero leaves the image's default shape in place, which callers rely on when they
    /// set an ellipse afterwards. It returns the rectangle so that placement can be chained, and
    /// callers reach the image through its Owner.
    /// </summary>
    private static UiRect Box(SceneObject parent, string name, UiColor colour, float radius)
    {
        var o = new SceneObject(name, parent);
        var rect = o.AddComponent<UiRect>();
        var image = o.AddComponent<UiImage>();
        image.Color = colour;
        if (radius > 0f)
        {
            image.Shape = UiShape.RoundedRectangle;
            image.CornerRadius = radius;
        }
        return rect;
    }

    /// <summary>
    /// Fills its parent by default, and the alignment then places the text inside that area.
    /// Callers wanting a smaller area override it through Rect.
    /// </summary>
    private static UiText Label(SceneObject parent, string name, string text, float size, UiColor colour, UiAlign align, bool bold)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<UiRect>().Stretch();
        var t = o.AddComponent<UiText>();
        t.Text = text;
        t.FontSize = size;
        t.Color = colour;
        t.Alignment = align;
        t.Bold = bold;
        return t;
    }
}
