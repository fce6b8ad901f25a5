using System.Numerics;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Presentation;

/// <summary>The route's colours on the full map and the minimap: a magenta no road paint, water or marker uses, over a dark rim.</summary>
public static class RouteStyle
{
    public static readonly Vector4 Line = Colours.Hex("#e03cf2");

    public static readonly Vector4 Rim = Colours.Hex("#3d0b4a");

    /// <summary>The destination's pin on the full map.</summary>
    public const string Pin = "#22c55e";
}
