using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content.Driver;

/// <summary>The creator's pictures, drawn by code once per process: the sub-tab halves and the item tiles.</summary>
[ProcessWide]
public static class CreatorArt
{
    public const string Accent = "#ff9f1c";
    private const string Base = "#243049";
    private const string Edge = "#3d4c6e";

    private static readonly Lazy<Sprite> simpleLeft = new(() => Tab("TabSimpleLeft", left: true, selected: false));
    private static readonly Lazy<Sprite> simpleRight = new(() => Tab("TabSimpleRight", left: false, selected: false));
    private static readonly Lazy<Sprite> selectedLeft = new(() => Tab("TabSelectedLeft", left: true, selected: true));
    private static readonly Lazy<Sprite> selectedRight = new(() => Tab("TabSelectedRight", left: false, selected: true));
    private static readonly Lazy<Sprite> tileSimple = new(() => Tile("TileSimple", selected: false));
    private static readonly Lazy<Sprite> tileSelected = new(() => Tile("TileSelected", selected: true));

    public static Sprite TabSimpleLeft => simpleLeft.Value;
    public static Sprite TabSimpleRight => simpleRight.Value;
    public static Sprite TabSelectedLeft => selectedLeft.Value;
    public static Sprite TabSelectedRight => selectedRight.Value;
    public static Sprite TileSimple => tileSimple.Value;
    public static Sprite TileSelected => tileSelected.Value;

    /// <summary>One half of a two-part switch, rounded on its outer side only; the open half is filled.</summary>
    private static Sprite Tab(string name, bool left, bool selected)
    {
        var p = new IconPixels(200, 52);
        const float r = 0.5f;
        // Rounded on the outer end: a pill clipped at the middle of the pair.
        Func<float, float, bool> outer = left
            ? (x, y) => x >= 0.13f || IconPixels.Ellipse(0.13f, 0.5f, 0.13f, r)(x, y)
            : (x, y) => x <= 0.87f || IconPixels.Ellipse(0.87f, 0.5f, 0.13f, r)(x, y);
        p.Fill(outer, selected ? Accent : Edge);
        Func<float, float, bool> inner = left
            ? (x, y) => y > 0.06f && y < 0.94f && x < 0.995f && (x >= 0.13f || IconPixels.Ellipse(0.13f, 0.5f, 0.12f, 0.44f)(x, y))
            : (x, y) => y > 0.06f && y < 0.94f && x > 0.005f && (x <= 0.87f || IconPixels.Ellipse(0.87f, 0.5f, 0.12f, 0.44f)(x, y));
        p.Fill(inner, selected ? Accent : Base);
        return p.ToSprite(name);
    }

    /// <summary>A rounded tile; the selected one has a thick accent rim and a check badge in its corner.</summary>
    private static Sprite Tile(string name, bool selected)
    {
        var p = new IconPixels(128, 128);
        p.Fill(IconPixels.Box(0f, 0f, 1f, 1f, 0.14f), selected ? Accent : Edge);
        float w = selected ? 0.05f : 0.02f;
        p.Fill(IconPixels.Box(w, w, 1f - w, 1f - w, 0.14f - w), (_, y) => (Colours.Hex(Base) * (1.12f - 0.2f * y)) with { W = 1f });
        if (selected)
        {
            p.Fill(IconPixels.Ellipse(0.84f, 0.16f, 0.12f, 0.12f), Accent);
            p.Fill(IconPixels.Polygon(0.77f, 0.16f, 0.8f, 0.13f, 0.83f, 0.17f, 0.9f, 0.09f, 0.93f, 0.12f, 0.83f, 0.23f), "#ffffff");
        }
        return p.ToSprite(name);
    }
}
