/*
 * Holds a ribbon triangle's corner or a rain streak's end; the first vertex's colour paints the
 * whole primitive.
 */
using System.Numerics;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering.Frame;

internal struct ColouredVertex
{
    public Vector3 Position;
    public Color Colour;

    public ColouredVertex(Vector3 position, Color colour)
    {
        Position = position;
        Colour = colour;
    }
}
