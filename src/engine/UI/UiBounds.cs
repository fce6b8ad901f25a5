using System.Numerics;

namespace Quillmoor.Platform.UI;

/// <summary>An axis-aligned rectangle: the top-left corner and the size (y grows downwards).</summary>
public readonly record struct UiBounds(float X, float Y, float Width, float Height)
{
    public UiBounds(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    public float Right => X + Width;

    public float Bottom => Y + Height;

    /// <summary>Inclusive of the top-left edges, exclusive of the bottom-right ones.</summary>
    public bool Contains(Vector2 p) => p.X >= X && p.Y >= Y && p.X < X + Width && p.Y < Y + Height;

    /// <summary>Where a point lies inside, 0..1 on each axis (not clamped); 0 on an axis of no extent.</summary>
    public Vector2 Normalize(Vector2 p) =>
        new(Width != 0f ? (p.X - X) / Width : 0f, Height != 0f ? (p.Y - Y) / Height : 0f);

    /// <summary>The overlap of two rectangles (empty when they do not meet).</summary>
    public UiBounds Intersect(UiBounds o)
    {
        float x0 = MathF.Max(X, o.X), y0 = MathF.Max(Y, o.Y);
        float x1 = MathF.Min(Right, o.Right), y1 = MathF.Min(Bottom, o.Bottom);
        return new UiBounds(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    public UiBounds Scaled(float factor) => new(X * factor, Y * factor, Width * factor, Height * factor);

    public override string ToString() => FormattableString.Invariant($"({X}, {Y}, {Width}×{Height})");
}
