using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Automation;

/// <summary>
/// Drives a truck along a route through its automatic input, as a careful driver would: it follows a line kept
/// in the right-hand lane on roads (and straight down the middle of yards), steers at a point some way ahead on
/// that line, slows in time for bends and the finish, and backs up a little when something holds it.
/// </summary>
public sealed class Autopilot
{
    private const float CruiseKmh = 45f;
    private const float FinishKmh = 8f;

    /// <summary>Distance to the car ahead (centre to centre) the truck keeps when it has to stop behind it, m.</summary>
    private const float Gap = 20f;

    /// <summary>How far ahead, and how far either side of its line, the truck looks for traffic in its way, m.</summary>
    private const float LookAhead = 70f;

    private const float WayHalfWidth = 3.5f;

    /// <summary>How far right of the road's centre line the truck keeps, m.</summary>
    private const float Lane = 2.5f;

    /// <summary>Deceleration the speed plan allows for a bend or the finish ahead, m/s².</summary>
    private const float Braking = 1.2f;

    /// <summary>Slower than this for <see cref="StuckTime"/> while wanting to go: back up for <see cref="BackUpTime"/>.</summary>
    private const float StuckKmh = 1f;

    private const float StuckTime = 3f;

    /// <summary>Wanting less than this, km/h, the truck is waiting for traffic ahead.</summary>
    private const float WaitKmh = 4f;
    private const float BackUpTime = 2.5f;

    /// <summary>Waiting for traffic longer than this, s, the truck edges on for <see cref="PushTime"/> without waiting.</summary>
    private const float Patience = 15f;

    private const float PushTime = 4f;

    private readonly VehicleController truck;
    private readonly List<Vector2> line = [];
    private readonly List<int> source = [];
    private int seg;
    private float stuck;
    private float backing;
    private float waited;
    private float pushing;

    public Autopilot(VehicleController truck, IReadOnlyList<Vector3> route, RoadGraph roads)
    {
        this.truck = truck;
        var points = new List<(Vector2 At, int Index)>();
        for (int i = 0; i < route.Count; i++)
        {
            var p = Flat(route[i]);
            if (points.Count == 0 || Vector2.Distance(points[^1].At, p) > 0.5f) points.Add((p, i));
        }
        bool OnRoad(int s)
        {
            if (s < 0 || s >= points.Count - 1) return false;
            var near = roads.Nearest((points[s].At + points[s + 1].At) * 0.5f, trafficOnly: true);
            return near.IsValid && near.Distance < roads.Edge(near.Edge).HalfWidth;
        }
        for (int k = 0; k < points.Count; k++)
        {
            var nIn = OnRoad(k - 1) ? Right(points[k].At - points[k - 1].At) : Vector2.Zero;
            var nOut = OnRoad(k) ? Right(points[k + 1].At - points[k].At) : Vector2.Zero;
            var offset = (nIn + nOut).LengthSquared() < 1e-4f ? nIn + nOut : Vector2.Normalize(nIn + nOut);
            // Where two road stretches meet, the lane lines cross further out the sharper the bend.
            if (nIn != Vector2.Zero && nOut != Vector2.Zero) offset /= MathF.Max(0.5f, Vector2.Dot(offset, nIn));
            line.Add(points[k].At + offset * Lane);
            source.Add(points[k].Index);
        }
    }

    /// <summary>How often the truck was held up and backed off.</summary>
    public int BackUps { get; private set; }

    /// <summary>The route point the truck is heading for.</summary>
    public int Next => source[Math.Min(seg + 1, source.Count - 1)];

    public void Step()
    {
        var at = Flat(truck.Owner.Position);
        while (seg < line.Count - 2 && (Share(at, seg) >= 1f || Vector2.Distance(at, line[seg + 1]) < 4f)) seg++;
        float speed = truck.SpeedKmh / 3.6f;
        var f = Flat(truck.Owner.Forward);
        var to = Ahead(at, Math.Clamp(6f + 1.2f * MathF.Abs(speed), 8f, 18f)) - at;
        float err = MathF.Atan2(f.X * to.Y - f.Y * to.X, Vector2.Dot(f, to));
        float steer = Math.Clamp(-err / 0.45f, -1f, 1f);
        float want = MathF.Abs(err) > 0.6f ? MathF.Min(12f / 3.6f, Plan(at)) : Plan(at);
        float dt = Time.Delta;
        if (pushing > 0f) pushing -= dt;
        else want = MathF.Min(want, Following(at));
        if (backing > 0f)
        {
            backing -= dt;
            truck.AutoInput = new VehicleInput { Back = speed > -6f / 3.6f ? 1f : 0f };
            return;
        }
        // Standing for traffic that has the way is waiting, not being stuck: backing up then would only run into the queue behind.
        bool wantsToGo = want > WaitKmh / 3.6f;
        bool standing = truck.InputEnabled && MathF.Abs(speed) < StuckKmh / 3.6f;
        stuck = standing && wantsToGo ? stuck + dt : 0f;
        // Traffic that has kept the truck waiting this long is itself held up (by the rig, or by a jam): a
        // driver then edges on past it, as a person would, rather than waiting for ever.
        waited = standing && !wantsToGo ? waited + dt : 0f;
        if (waited > Patience)
        {
            waited = 0f;
            pushing = PushTime;
        }
        if (stuck > StuckTime)
        {
            stuck = 0f;
            backing = BackUpTime;
            BackUps++;
        }
        truck.AutoInput = new VehicleInput
        {
            Forward = speed < want ? 1f : 0f,
            Back = speed > want + 1.6f || (want < 2f && speed > want + 0.3f) ? 0.6f : 0f,
            Steer = steer,
        };
    }

    /// <summary>
    /// Keeps a safe gap to traffic in the truck's way: no faster than the car ahead plus what braking at
    /// <see cref="Braking"/> can take off before the gap closes to <see cref="Gap"/>. The way is the route line
    /// ahead, so at a junction a car waiting on the road the truck turns away from is not in it.
    /// </summary>
    private float Following(Vector2 at)
    {
        var traffic = GameManager.instance?.Traffic;
        if (traffic == null) return float.PositiveInfinity;
        float want = float.PositiveInfinity;
        foreach (var car in traffic.Cars)
        {
            if (!car.IsDriving) continue;
            var vel = Flat(car.Owner.Forward) * car.SpeedMetres;
            // Where the car is now and where it will be shortly: a car crossing at a junction counts before it is in the way.
            for (float t = 0f; t <= 2f; t += 1f)
            {
                float ahead = AlongWay(at, Flat(car.Owner.Position) + vel * t, out var way);
                if (ahead < 0f) continue;
                float toward = Vector2.Dot(vel, way);
                // Closer than the gap: drop back below the car's speed until the gap is there again.
                float keep = ahead >= Gap ? MathF.Max(0f, toward) + MathF.Sqrt(2f * Braking * (ahead - Gap)) : MathF.Max(0f, toward - 2f - (Gap - ahead) * 0.5f);
                want = MathF.Min(want, keep);
            }
        }
        return want;
    }

    /// <summary>
    /// How far ahead of the truck along its line (up to <see cref="LookAhead"/>) the point <paramref name="q"/> lies,
    /// when it is within <see cref="WayHalfWidth"/> of the line; -1 when it is not in the way.
    /// </summary>
    private float AlongWay(Vector2 at, Vector2 q, out Vector2 way)
    {
        way = Vector2.Zero;
        var a = line[seg];
        var b = line[seg + 1];
        var p = a + (b - a) * Math.Clamp(Share(at, seg), 0f, 1f);
        // From the truck's place on the line onwards.
        float run = 0f;
        for (int k = seg + 1; k < line.Count && run < LookAhead; k++)
        {
            var d = line[k] - p;
            float len = d.Length();
            if (len > 1e-3f)
            {
                var u = d / len;
                float s = Vector2.Dot(q - p, u);
                if (s >= 0f && s <= len && MathF.Abs(u.X * (q - p).Y - u.Y * (q - p).X) <= WayHalfWidth)
                {
                    way = u;
                    return run + s;
                }
                run += len;
            }
            p = line[k];
        }
        return -1f;
    }

    /// <summary>The speed to drive at now, m/s: cruising, unless a bend or the finish within braking reach asks for less.</summary>
    private float Plan(Vector2 at)
    {
        float want = CruiseKmh / 3.6f;
        float d = Vector2.Distance(at, line[seg + 1]);
        for (int k = seg + 1; k < line.Count && d < 150f; k++)
        {
            float slow = k == line.Count - 1 ? FinishKmh / 3.6f : CornerSpeed(k);
            want = MathF.Min(want, MathF.Sqrt(slow * slow + 2f * Braking * d));
            if (k < line.Count - 1) d += Vector2.Distance(line[k], line[k + 1]);
        }
        return want;
    }

    /// <summary>How fast a bend at line point <paramref name="k"/> can be taken with a trailer behind, m/s.</summary>
    private float CornerSpeed(int k)
    {
        var a = Vector2.Normalize(line[k] - line[k - 1]);
        var b = Vector2.Normalize(line[k + 1] - line[k]);
        float turn = MathF.Acos(Math.Clamp(Vector2.Dot(a, b), -1f, 1f));
        float kmh = turn > 1.2f ? 12f : turn > 0.6f ? 16f : turn > 0.3f ? 25f : turn > 0.15f ? 35f : CruiseKmh;
        return kmh / 3.6f;
    }

    /// <summary>The point <paramref name="reach"/> metres along the line beyond the truck's place on its current stretch.</summary>
    private Vector2 Ahead(Vector2 at, float reach)
    {
        var a = line[seg];
        var b = line[seg + 1];
        var p = a + (b - a) * Math.Clamp(Share(at, seg), 0f, 1f);
        for (int k = seg + 1; k < line.Count; k++)
        {
            float left = Vector2.Distance(p, line[k]);
            if (left >= reach || k == line.Count - 1) return left < 1e-3f ? line[k] : p + (line[k] - p) * MathF.Min(1f, reach / left);
            reach -= left;
            p = line[k];
        }
        return line[^1];
    }

    /// <summary>How far along stretch <paramref name="s"/> the point lies, 0 at its start and 1 at its end (not clamped).</summary>
    private float Share(Vector2 at, int s)
    {
        var ab = line[s + 1] - line[s];
        return Vector2.Dot(at - line[s], ab) / MathF.Max(1e-4f, ab.LengthSquared());
    }

    /// <summary>Lets go of every pedal and the wheel.</summary>
    public void Release() => truck.AutoInput = default;

    private static Vector2 Right(Vector2 along) => Vector2.Normalize(new Vector2(along.Y, -along.X));

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
