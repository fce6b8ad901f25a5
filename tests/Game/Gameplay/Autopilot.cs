using System.Numerics;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Tests.Gameplay;

/// <summary>Drives a truck along a list of ground points through its automatic input: steer at the next point, slow for corners.</summary>
internal sealed class Autopilot(VehicleController truck, IReadOnlyList<Vector3> route)
{
    private int next = 1;

    public int Next => next;

    public float CruiseKmh = 45f;

    /// <summary>How far right of the road's centre line the truck keeps, m.</summary>
    public float Lane = 2.5f;

    public void Step()
    {
        // The last point is driven right onto: the finish stands there.
        while (next < route.Count - 1 && Flat(route[next] - truck.Owner.Position).Length() < 9f) next++;
        // Keep to the right-hand lane, as traffic does.
        var along = Flat(route[next] - route[next - 1]);
        var lane = along.LengthSquared() > 1f ? Vector2.Normalize(new Vector2(along.Y, -along.X)) * Lane : Vector2.Zero;
        var to = Flat(route[next] - truck.Owner.Position) + (next < route.Count - 1 ? lane : Vector2.Zero);
        var f = Flat(truck.Owner.Forward);
        float err = MathF.Atan2(f.X * to.Y - f.Y * to.X, Vector2.Dot(f, to));
        float steer = Math.Clamp(-err / 0.45f, -1f, 1f);
        float dist = to.Length();
        float want = next == route.Count - 1 && dist < 40f ? 8f : MathF.Abs(err) > 0.6f || dist < 25f ? 14f : CruiseKmh;
        float speed = truck.SpeedKmh;
        truck.AutoInput = new VehicleInput
        {
            Forward = speed < want ? 1f : 0f,
            Back = speed > want + 6f ? 0.6f : 0f,
            Steer = steer,
        };
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
