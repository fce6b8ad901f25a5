using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content;

/// <summary>
/// Switches the scenery's cells on within <see cref="Radius"/> of what it follows and off beyond, a few times
/// a second, so only the scenery near the player is drawn. It follows <see cref="Follow"/>, else the first
/// camera that draws to the screen.
/// </summary>
public sealed class DetailCuller : Behaviour
{
    public readonly List<SceneObject> Cells = [];

    public SceneObject? Follow;

    public float Radius = 480f;

    public float Interval = 0.25f;

    private float wait;

    protected override void Start() => Refresh();

    protected override void Update()
    {
        wait -= Time.Delta;
        if (wait > 0f) return;
        wait = Interval;
        Refresh();
    }

    /// <summary>Applies the distances now.</summary>
    public void Refresh()
    {
        var at = FollowPoint();
        if (at == null) return;
        var p = at.Value;
        float r2 = Radius * Radius;
        for (int i = 0; i < Cells.Count; i++)
        {
            var c = Cells[i].LocalPosition;
            float dx = c.X - p.X, dz = c.Z - p.Z;
            Cells[i].SetActive(dx * dx + dz * dz <= r2);
        }
    }

    private Vector3? FollowPoint()
    {
        if (Follow != null && !Follow.IsDestroyed) return Follow.Position;
        var cams = RenderLists.Cameras;
        for (int i = 0; i < cams.Count; i++)
        {
            if (cams[i].Target == null) return cams[i].Position;
        }
        return null;
    }
}
