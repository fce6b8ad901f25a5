using System.Numerics;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Platform.UI;

/// <summary>
/// A picture (a sprite, or a raw texture such as a camera's render target) or, without either, a flat
/// shape in <see cref="UiGraphic.Color"/>. <see cref="FillAmount"/> with a <see cref="FillMethod"/> shows part of it.
/// </summary>
public sealed class UiImage : UiGraphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite;

    /// <summary>A raw texture; drawn instead of the sprite when both are set.</summary>
    public Texture? Texture;

    public UiFillMethod FillMethod;

    /// <summary>Where the fill starts; see <see cref="UiFillMethod"/> for each method's origins.</summary>
    public int FillOrigin;

    /// <summary>Radial fills turn clockwise (on screen) from their origin unless this is false.</summary>
    public bool FillClockwise = true;

    /// <summary>Keeps the picture's width to height ratio, fitted and centred in the box.</summary>
    public bool PreserveAspect;

    public UiShape Shape;

    /// <summary>Canvas units; used by <see cref="UiShape.RoundedRectangle"/>, never more than half the shorter side.</summary>
    public float CornerRadius;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }

    /// <summary>The texture to draw: <see cref="Texture"/>, else the sprite's, else none (a shape).</summary>
    public Texture? SourceTexture => Texture ?? Sprite?.Texture;

    /// <summary>The corner radius the renderer should use for this box.</summary>
    public float EffectiveCornerRadius
    {
        get
        {
            if (Shape != UiShape.RoundedRectangle) return 0f;
            var b = Bounds;
            float scale = MathF.Min(MathF.Abs(Rect.WorldScale.X), MathF.Abs(Rect.WorldScale.Y));
            return Math.Clamp(CornerRadius * scale, 0f, 0.5f * MathF.Min(b.Width, b.Height));
        }
    }

    /// <summary>Where the picture goes on the canvas: the box, or with <see cref="PreserveAspect"/> the fitted part of it.</summary>
    public UiBounds DrawBounds
    {
        get
        {
            var b = Bounds;
            var t = SourceTexture;
            if (!PreserveAspect || t == null || t.Width <= 0 || t.Height <= 0 || b.Width <= 0f || b.Height <= 0f) return b;
            float aspect = t.Width / (float)t.Height;
            float w = b.Width, h = b.Width / aspect;
            if (h > b.Height)
            {
                h = b.Height;
                w = h * aspect;
            }
            return new UiBounds(b.X + (b.Width - w) * 0.5f, b.Y + (b.Height - h) * 0.5f, w, h);
        }
    }

    /// <summary>
    /// For the band fills (and no fill): the part of <see cref="DrawBounds"/> shown and the matching texture
    /// coordinates (0..1, v down). Radial fills return the whole box; draw them with <see cref="RadialSweep"/>.
    /// </summary>
    public UiBounds FilledBounds(out Vector2 uvMin, out Vector2 uvMax)
    {
        var b = DrawBounds;
        uvMin = Vector2.Zero;
        uvMax = Vector2.One;
        float f = fillAmount;
        switch (FillMethod)
        {
            case UiFillMethod.Horizontal when FillOrigin == 1:
                uvMin.X = 1f - f;
                return new UiBounds(b.Right - b.Width * f, b.Y, b.Width * f, b.Height);
            case UiFillMethod.Horizontal:
                uvMax.X = f;
                return new UiBounds(b.X, b.Y, b.Width * f, b.Height);
            case UiFillMethod.Vertical when FillOrigin == 1:
                uvMax.Y = f;
                return new UiBounds(b.X, b.Y, b.Width, b.Height * f);
            case UiFillMethod.Vertical:
                uvMin.Y = 1f - f;
                return new UiBounds(b.X, b.Bottom - b.Height * f, b.Width, b.Height * f);
            default:
                return b;
        }
    }

    /// <summary>
    /// For <see cref="UiFillMethod.Radial360"/>: the start angle in degrees (0 = up, growing clockwise on
    /// screen) and the signed sweep (positive clockwise).
    /// </summary>
    public (float StartDegrees, float SweepDegrees) RadialSweep =>
        ((FillOrigin & 3) * 90f, (FillClockwise ? 360f : -360f) * fillAmount);

    public override bool Hits(Vector2 canvasPoint)
    {
        var b = Bounds;
        if (!b.Contains(canvasPoint)) return false;
        if (Shape != UiShape.Ellipse || b.Width <= 0f || b.Height <= 0f) return true;
        var d = (canvasPoint - b.Center) / (b.Size * 0.5f);
        return d.LengthSquared() <= 1f;
    }
}
