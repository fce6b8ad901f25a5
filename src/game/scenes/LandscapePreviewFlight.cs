/*
 * Moves a pilot object at constant speed along planned routes through a repeating list of places,
 * and derives the camera from the same route. Start poses the pilot before calling NextLeg, which
 * plans from wherever the pilot stands. Update then feeds frame time to Advance, which calls
 * NextLeg once the distance travelled reaches the route's length. The public fields must be
 * assigned before Start runs.
 */
using System.Numerics;
using Quillmoor.Game.Content;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Minimap;
using Quillmoor.Platform.Navigation;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Traffic;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

/// <summary>Drives the preview's pilot along planned routes from place to place and keeps the camera behind and above it.</summary>
public sealed class LandscapePreviewFlight : Behaviour
{
    private const float Speed = 16f;
    private const float Behind = 22f;
    private const float Above = 9f;

    private readonly string[] tour = ["Town", "FuelStationNorth", "TimberYard", "Farm", "Quarry", "Harbour", "ContainerYard", "Depot"];

    public LandscapeWorld World = null!;
    public SceneObject Pilot = null!;
    public ViewCamera Camera = null!;
    public TrafficSystem Traffic = null!;
    public MinimapParts Hud = null!;
    public UiText Caption = null!;

    private readonly NavPath path = new();
    private SceneObject target = null!;
    private int leg;
    private float along;
    private float length;

    protected override void Start()
    {
        target = new SceneObject("PreviewTarget");
        var start = World.Data.Place("Depot").Parking;
        Pilot.SetPose(start.Position, start.Rotation);
        NextLeg();
        // Start short of the river so the first seconds show the bridge.
        along = MathF.Min(length * 0.5f, 330f);
        Traffic.InitTraffic(Pilot);
        Hud.System.SetPlayer(Camera, Pilot);
        Hud.System.SetDestination(target);
        Advance(0f);
    }

    protected override void Update() => Advance(Time.Delta);

    private void Advance(float dt)
    {
        along += Speed * dt;
        // Distance past the end is dropped, because NextLeg restarts along at zero.
        if (along >= length)
        {
            leg++;
            NextLeg();
        }
        var p = path.PointAt(along);
        float yaw = path.HeadingAt(along);
        Pilot.SetPose(p + RightOf(yaw) * 2.4f, MathX.FromEuler(0f, yaw, 0f));
        var ahead = path.PointAt(along + 30f);
        // Clamped to the route's start, so for the first 22 units of a leg the camera holds its
        // place while the pilot pulls away.
        var back = path.PointAt(MathF.Max(0f, along - Behind));
        Camera.Owner.Position = back + new Vector3(0f, Above, 0f);
        Camera.LookAt(Vector3.Lerp(p, ahead, 0.5f) + new Vector3(0f, 1.5f, 0f));
    }

    private void NextLeg()
    {
        // The remainder loops the tour: with eight places, leg 8 picks index 0, Town, again.
        string name = tour[leg % tour.Length];
        var place = World.Data.Place(name);
        // Plan fills the reused path object, so length has to be read after it.
        World.Graph.Plan(Pilot.Position, place.Entrance.Position, path);
        length = path.Length;
        along = 0f;
        target.Position = place.Entrance.Position;
        Caption.Text = "Landscape preview: to the " + name;
    }

    private static Vector3 RightOf(float yaw)
    {
        float r = yaw * MathX.Deg2Rad;
        // Yaw 0 gives +X and yaw 90 gives -Z.
        return new Vector3(MathF.Cos(r), 0f, -MathF.Sin(r));
    }
}
