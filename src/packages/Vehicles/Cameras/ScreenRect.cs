using System.Numerics;

namespace Quillmoor.Platform.Vehicles;

/// <summary>A rectangle on the screen in pixels, origin at the top left; an empty one stands for the whole screen.</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public bool IsEmpty => Width <= 0f || Height <= 0f;

    public bool Contains(Vector2 p) => IsEmpty || (p.X >= X && p.X < X + Width && p.Y >= Y && p.Y < Y + Height);
}
