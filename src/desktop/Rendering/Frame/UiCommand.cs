using System.Numerics;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering.Frame;

/// <summary>One 2D drawing call of the UI as it reached raylib, kept when the UI's calls are recorded.</summary>
internal struct UiCommand
{
    public UiOp Op;
    public Rectangle Box;
    public Rectangle Source;
    public Vector2 Origin;
    /// <summary>Rotation, roundness, line width or the pie's start, by the operation.</summary>
    public float A;
    /// <summary>The pie's sweep or the text's size.</summary>
    public float B;
    public int Segments;
    public bool Flag;
    public Color Colour;
    public Texture2D Texture;
    public NPatchInfo Patch;
    public Font Font;
    public int TextStart, TextLength;
}

internal enum UiOp
{
    Rect,
    RectPro,
    Rounded,
    RoundedLines,
    RectLines,
    Texture,
    NPatch,
    Text,
    Ellipse,
    Ring,
    Pie,
    Scissor,
    EndScissor,
}
