using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Rendering;

public sealed partial class ViewCamera
{
    /// <summary>
    /// The ray from the camera through a point of the screen (pixels, origin at the bottom left, as touches give
    /// it): its origin and its unit direction. A perspective camera's rays spread from its position; an orthographic one's run parallel.
    /// </summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 screen)
    {
        float w = MathF.Max(1f, Screen.Width * Viewport.Z), h = MathF.Max(1f, Screen.Height * Viewport.W);
        float x = (screen.X - Screen.Width * Viewport.X) / w * 2f - 1f;
        float y = (screen.Y - Screen.Height * Viewport.Y) / h * 2f - 1f;
        var forward = Forward;
        var up = Up;
        var right = Vector3.Normalize(Owner.Right);
        float aspect = w / h;
        if (OrthographicSize is float size)
        {
            var at = Position + right * (x * size * aspect) + up * (y * size);
            return (at, forward);
        }
        float half = MathF.Tan(FieldOfView * 0.5f * MathX.Deg2Rad);
        var dir = Vector3.Normalize(forward + right * (x * half * aspect) + up * (y * half));
        return (Position, dir);
    }
}
