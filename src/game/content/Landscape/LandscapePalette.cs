/*
 * Supplies the materials for a landscape's visuals: fixed ones for roads, water and scenery, made
 * with the palette, and others made on demand from a colour's text. Of and Darker share one cache,
 * so repeated requests get the same Material object, and a change to that object shows on
 * everything that uses it.
 */
using System.Numerics;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content;

/// <summary>The materials of one built landscape, one per colour, so visuals of a colour share their material and draw together.</summary>
internal sealed class LandscapePalette
{
    /// <summary>
    /// Holds plain colours under their hex text and shades under hex, slash and factor, so the two
    /// kinds of key cannot meet. Keys match exactly: the same colour in upper and lower case gives
    /// two materials.
    /// </summary>
    private readonly Dictionary<string, Material> byColour = [];

    public Material Asphalt { get; } = new("Asphalt", Colours.Hex("#4d5259"));
    public Material Verge { get; } = new("Verge", Colours.Hex("#c2b48c"));
    public Material Paint { get; } = new("RoadPaint", Colours.Hex("#f4f1e6"));
    public Material CentreLine { get; } = new("CentreLine", Colours.Hex("#f2c94c"));
    public Material Water { get; } = new("Water", Colours.Hex("#3f8fc6"));
    public Material DeepWater { get; } = new("DeepWater", Colours.Hex("#2f78ad"));
    public Material Sand { get; } = new("Sand", Colours.Hex("#dccb98"));
    public Material Bark { get; } = new("Bark", Colours.Hex("#7a5538"));
    public Material Concrete { get; } = new("Concrete", Colours.Hex("#b9b6ae"));
    public Material Steel { get; } = new("Steel", Colours.Hex("#6d7278"));
    public Material Glow { get; } = new("LampGlow", Colours.Hex("#fff1b8")) { Shader = Material.UnlitShader };

    /// <summary>
    /// Tree picks by style modulo the length, and an even style makes a fir, so entries 0 and 2
    /// colour firs and 1 and 3 round crowns.
    /// </summary>
    public Material[] Leaves { get; } =
    [
        new("Leaves0", Colours.Hex("#3f8a4a")), new("Leaves1", Colours.Hex("#5aa552")),
        new("Leaves2", Colours.Hex("#2f6e3e")), new("Leaves3", Colours.Hex("#7cb35a")),
    ];

    public Material[] Rocks { get; } = [new("Rock0", Colours.Hex("#9aa0a6")), new("Rock1", Colours.Hex("#8b8f94"))];

    /// <summary>The shared material of a "#rrggbb" colour.</summary>
    public Material Of(string hex)
    {
        if (!byColour.TryGetValue(hex, out var m))
        {
            m = new Material("Colour" + hex, Colours.Hex(hex));
            byColour[hex] = m;
        }
        return m;
    }

    /// <summary>A colour a little darker than <paramref name="hex"/> (roofs, trims).</summary>
    public Material Darker(string hex, float by = 0.72f)
    {
        // The factor is part of the key, as in "#b5472f/0.7", so different shades of one colour
        // stay apart.
        string key = hex + "/" + by.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!byColour.TryGetValue(key, out var m))
        {
            var c = Colours.Hex(hex);
            // Scales red, green and blue alike and sets alpha to 1; a channel of 0.5 at 0.72
            // becomes 0.36.
            m = new Material("Shade" + key, new Vector4(c.X * by, c.Y * by, c.Z * by, 1f));
            byColour[key] = m;
        }
        return m;
    }
}
