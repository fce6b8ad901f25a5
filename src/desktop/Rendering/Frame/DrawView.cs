using System.Numerics;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Desktop.Rendering.Frame;

/// <summary>What one camera draws: where (a texture or part of the screen), how it clears, its projection and its runs of the frame's lists.</summary>
internal struct DrawView
{
    public RenderTexture? Target;
    /// <summary>The surface drawn on (the texture's or the screen's size) and the viewport on it, in pixels from the top left.</summary>
    public int SurfaceWidth, SurfaceHeight, X, Y, Width, Height;
    public ViewClear Clear;
    public Vector4 ClearColour;
    public bool Orthographic;
    public float FieldOfView, OrthographicSize, Near, Far;
    public Vector3 Eye, Forward, Up;
    public int GroupStart, GroupEnd;
    /// <summary>Triangles of the line ribbons (three vertices each) and rain streaks (two each).</summary>
    public int LineStart, LineEnd, RainStart, RainEnd;
    /// <summary>Receives the sun's shadows.</summary>
    public bool Shadowed;
    public bool Fog;
}

internal enum ViewClear
{
    None,
    Colour,
    Sky,
}
