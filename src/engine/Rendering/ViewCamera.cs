using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Rendering;

/// <summary>
/// A view into the scene from its object's pose, looking along the object's forward direction. Cameras draw
/// in order of <see cref="Depth"/> (lowest first, so a higher one draws over it); cameras with a
/// <see cref="Target"/> draw into that texture before any camera draws to the screen.
/// </summary>
public sealed partial class ViewCamera : Behaviour
{
    /// <summary>Vertical field of view in degrees (perspective cameras).</summary>
    public float FieldOfView = 60f;

    public float Near = 0.1f;

    public float Far = 500f;

    public int Depth;

    /// <summary>Draw into this texture (a minimap) instead of the screen.</summary>
    public RenderTexture? Target;

    /// <summary>Half the view's height in world units for an orthographic camera (a top-down map); null is perspective.</summary>
    public float? OrthographicSize;

    /// <summary>Clear to the sky colour first (true), or draw over what earlier cameras left.</summary>
    public bool ClearToSky = true;

    /// <summary>When set, the view clears to this colour instead of the sky (fully transparent for an overlay texture).</summary>
    public Vector4? ClearColour;

    /// <summary>The object layers this camera draws, one bit per layer (bit n for <see cref="SceneObject.Layer"/> n); all by default.</summary>
    public int CullingMask = -1;

    /// <summary>The part of the screen this camera fills, as fractions (x, y from the top left, width, height).</summary>
    public Vector4 Viewport = new(0f, 0f, 1f, 1f);

    public Vector3 Position => Owner.Position;

    public Vector3 Forward => Vector3.Normalize(Owner.Forward);

    public Vector3 Up => Vector3.Normalize(Owner.Up);

    /// <summary>Whether this camera draws visuals on <paramref name="o"/>'s layer.</summary>
    public bool Draws(SceneObject o) => (CullingMask & (1 << (o.Layer & 31))) != 0;

    /// <summary>A mask of the given layers.</summary>
    public static int MaskOf(int layer) => 1 << (layer & 31);

    /// <summary>Points the camera's object at a world point.</summary>
    public void LookAt(Vector3 point) => Owner.Rotation = Orientation.Facing(point - Owner.Position);

    protected override void OnEnable() => RenderLists.Add(this);

    protected override void OnDisable() => RenderLists.Remove(this);

    /// <summary>Enabled cameras in drawing order: texture targets first, then by depth, ties in enabling order.</summary>
    public static void InDrawOrder(List<ViewCamera> into)
    {
        into.Clear();
        var all = RenderLists.Cameras;
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < all.Count; i++)
            {
                var c = all[i];
                if ((c.Target != null) != (pass == 0)) continue;
                int at = into.Count;
                while (at > 0 && (into[at - 1].Target != null) == (c.Target != null) && into[at - 1].Depth > c.Depth) at--;
                into.Insert(at, c);
            }
        }
    }
}
