using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Minimap;

/// <summary>
/// Points to the current destination: over it when it is in view, else at the screen's edge in its direction,
/// with the distance in metres. The distance text changes only when the shown number does, and each text is made once.
/// </summary>
public sealed class DestinationIndicator : Behaviour
{
    public SceneObject? Player;
    public ViewCamera? PlayerCamera;
    public SceneObject? Target;

    /// <summary>The marker moved over the canvas (a child of a full-canvas element) and turned to point.</summary>
    public UiRect? Marker;

    /// <summary>The arrow inside the marker; it turns, the text does not.</summary>
    public UiRect? Arrow;

    public UiText? Distance;

    /// <summary>Where the distance sits when it is not on the marker: shown only while there is a destination.</summary>
    public SceneObject? DistanceHolder;

    /// <summary>How far inside the canvas edge the marker stays, canvas units.</summary>
    public float EdgeMargin = 56f;

    /// <summary>
    /// Width and height (canvas units) of the bottom-left corner kept clear for on-screen controls: a marker
    /// that would land there moves up above it, still pointing the same way. Zero keeps nothing clear.
    /// </summary>
    public Vector2 LeftCornerClear;

    /// <summary>The same for the bottom-right corner.</summary>
    public Vector2 RightCornerClear;

    /// <summary>Room the marker and its distance text take below and beside its centre, canvas units.</summary>
    public float MarkerReach = 48f;

    /// <summary>
    /// HUD elements the marker never covers (the minimap, the speedometer, buttons): a marker that would land
    /// on one moves in towards the middle of the screen, along its own direction, until it is clear. Inactive
    /// elements are passed over.
    /// </summary>
    public List<UiRect> KeepClearOf = [];

    /// <summary>Height above the destination where the marker hovers when it is in view, m.</summary>
    public float HoverHeight = 6f;

    private int shownMetres = -1;

    /// <summary>Distance from the player to the destination on the ground, m (-1 without both).</summary>
    public float Metres => Player == null || Target == null ? -1f : Planar(Target.Position - Player.Position);

    protected override void LateUpdate()
    {
        bool show = Target != null && Player != null && PlayerCamera != null && Marker != null;
        if (Marker != null && Marker.Owner.ActiveSelf != show) Marker.Owner.SetActive(show);
        if (DistanceHolder != null && DistanceHolder.ActiveSelf != show) DistanceHolder.SetActive(show);
        if (!show) return;
        Place(Marker!, PlayerCamera!, Target!.Position + new Vector3(0f, HoverHeight, 0f));
        int m = (int)MathF.Round(Metres);
        if (m != shownMetres && Distance != null)
        {
            shownMetres = m;
            // Written into the text's own buffer: the distance changes every few frames and makes no garbage.
            Span<char> text = stackalloc char[16];
            Distance.SetText(text[..MetresText(m, text)]);
        }
    }

    private void Place(UiRect marker, ViewCamera cam, Vector3 world)
    {
        var canvas = UiScale.CanvasSize;
        var rel = world - cam.Position;
        float x = Vector3.Dot(rel, cam.Owner.Right), y = Vector3.Dot(rel, cam.Owner.Up), z = Vector3.Dot(rel, cam.Forward);
        float tan = MathF.Tan(cam.FieldOfView * 0.5f * MathX.Deg2Rad);
        float aspect = canvas.X / MathF.Max(1f, canvas.Y);
        var half = canvas * 0.5f;
        var inner = half - new Vector2(EdgeMargin);
        Vector2 offset;
        bool inView = false;
        if (z > cam.Near)
        {
            offset = new Vector2(x / (z * tan * aspect), -y / (z * tan)) * half;
            inView = MathF.Abs(offset.X) <= inner.X && MathF.Abs(offset.Y) <= inner.Y;
        }
        else
        {
            // Behind the camera: point along the side it lies on, down at the bottom edge.
            offset = new Vector2(x, MathF.Max(MathF.Abs(x) * 0.25f, 1f)) * 1000f;
        }
        if (!inView)
        {
            float k = MathF.Min(inner.X / MathF.Max(1e-3f, MathF.Abs(offset.X)), inner.Y / MathF.Max(1e-3f, MathF.Abs(offset.Y)));
            offset *= MathF.Min(1f, k);
        }
        float degrees = inView ? 180f : MathF.Atan2(offset.X, -offset.Y) * MathX.Rad2Deg;
        offset = KeepCornersClear(offset, canvas);
        offset = KeepElementsClear(offset, canvas);
        marker.AnchorMin = marker.AnchorMax = new Vector2(0.5f);
        marker.AnchoredPosition = offset;
        if (Arrow != null) Arrow.Owner.LocalEulerAngles = new Vector3(0f, 0f, degrees);
    }

    private readonly List<UiBounds> clear = [];

    /// <summary>Moves a marker (offset from the canvas centre) up out of a kept-clear bottom corner.</summary>
    private Vector2 KeepCornersClear(Vector2 offset, Vector2 canvas)
    {
        float x = canvas.X * 0.5f + offset.X, bottom = canvas.Y * 0.5f + offset.Y + MarkerReach;
        var corner = x < canvas.X * 0.5f ? LeftCornerClear : RightCornerClear;
        float fromSide = x < canvas.X * 0.5f ? x : canvas.X - x;
        if (corner.X <= 0f || corner.Y <= 0f || fromSide - MarkerReach > corner.X) return offset;
        float top = canvas.Y - corner.Y;
        if (bottom > top) offset.Y -= bottom - top;
        return offset;
    }

    /// <summary>Pulls the marker (offset from the canvas centre) in along its ray until no kept-clear element is under it.</summary>
    private Vector2 KeepElementsClear(Vector2 offset, Vector2 canvas)
    {
        if (KeepClearOf.Count == 0) return offset;
        // The elements stand still while the marker is pulled in: their bounds are read once a frame.
        clear.Clear();
        float reach = MarkerReach;
        var centre = canvas * 0.5f;
        // Every point tried lies in the box spanned by the centre and the first point (each pull shortens the
        // offset and keeps its sign), so an element outside that box can never be under the marker.
        var first = centre + offset;
        var lo = Vector2.Min(centre, first);
        var hi = Vector2.Max(centre, first);
        foreach (var r in KeepClearOf)
        {
            if (r == null || r.IsDestroyed || !r.Owner.ActiveInHierarchy) continue;
            var b = r.Bounds;
            var grown = new UiBounds(b.X - reach, b.Y - reach, b.Width + 2f * reach, b.Height + 2f * reach);
            if (hi.X <= grown.X || lo.X >= grown.Right || hi.Y <= grown.Y || lo.Y >= grown.Bottom) continue;
            clear.Add(grown);
        }
        var boxes = CollectionsMarshal.AsSpan(clear);
        for (int step = 0; step < 60; step++)
        {
            if (!Covered(boxes, centre + offset)) return offset;
            offset *= 0.95f;
        }
        return offset;
    }

    private static bool Covered(ReadOnlySpan<UiBounds> boxes, Vector2 p)
    {
        foreach (ref readonly var b in boxes)
        {
            if (p.X > b.X && p.X < b.Right && p.Y > b.Y && p.Y < b.Bottom) return true;
        }
        return false;
    }

    private static int MetresText(int m, Span<char> into)
    {
        m.TryFormat(into, out int n, default, CultureInfo.InvariantCulture);
        into[n++] = ' ';
        into[n++] = 'm';
        return n;
    }

    private static float Planar(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
