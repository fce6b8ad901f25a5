/*
 * Builds the world the vehicle tests drive in and hands them the controls. A test sets keys, mouse
 * or gamepad, advances the host with Step or StepUntil, then reads the truck; the results depend
 * on simulated time and not on the speed of the machine. Walls and trailers are added on request
 * to the scene the truck is in. Disposing the rig disposes its host.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Platform.Tests.Vehicles;

/// <summary>A headless host with one empty scene and a truck at the origin facing +z.</summary>
internal sealed class Rig : IDisposable
{
    public Rig(double fps = 60, VehicleSetup? setup = null)
    {
        Host = new GameHost(new HostOptions
        {
            Frames = new FixedFrameSource(1.0 / fps),
            RegisterScenes = s => s.Register("S", _ => { }),
        });
        Host.World.Scenes.Load("S");
        // A frame runs between the load and the truck, so that the truck is made in the loaded
        // scene.
        Host.Step();
        Truck = VehicleFactory.AddTruck(new SceneObject("Truck"), setup ?? new VehicleSetup());
        Step(1.0); // the starter
    }

    public GameHost Host { get; }

    public VehicleController Truck { get; }

    public Vector3 Position => Truck.Owner.Position;

    public float HeadingDegrees => Truck.Yaw * MathX.Rad2Deg;

    /// <summary>
    /// A module the truck lacks comes back as null despite the return type, and the test fails
    /// where it first uses it.
    /// </summary>
    public T Module<T>() where T : VehicleModule => Truck.ModuleManager.GetModule<T>()!;

    public void Hold(params Key[] keys)
    {
        // Releasing first makes each call replace the keys held before, and a call with no keys
        // lets go of them all.
        Host.Input.ReleaseAll();
        foreach (var k in keys) Host.Input.SetKey(k, true);
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of the host's clock.</summary>
    public void Step(double seconds) => Host.Wait(seconds);

    /// <summary>A mouse drag: pressed at (<paramref name="x"/>, <paramref name="y"/>), 100 px to the right over ten frames, released.</summary>
    public void DragRight(float x, float y)
    {
        var input = Host.Input;
        input.MousePosition = new Vector2(x, y);
        // This frame settles the pointer before the press, so the jump to the start point is not
        // taken for part of the drag.
        Host.Step();
        input.SetMouseButton(0, true);
        Host.Step();
        for (int i = 0; i < 10; i++)
        {
            input.MousePosition += new Vector2(10f, 0f);
            Host.Step();
        }
        input.SetMouseButton(0, false);
        Host.Step();
    }

    /// <summary>Steps until <paramref name="done"/> holds or <paramref name="maxSeconds"/> pass; false on time-out.</summary>
    public bool StepUntil(Func<bool> done, double maxSeconds)
    {
        // The limit is in the host's own time, which its steps move on.
        double end = Host.World.Clock.RealTime + maxSeconds;
        while (Host.World.Clock.RealTime < end)
        {
            if (done()) return true;
            Host.Step();
        }
        // One last look, so a condition that came true in the final frame still counts.
        return done();
    }

    public SceneObject Wall(Vector3 centre, Vector3 size, float yawDegrees = 0f)
    {
        var wall = new SceneObject("Wall") { Position = centre, Rotation = MathX.FromEuler(0f, yawDegrees, 0f) };
        wall.AddComponent<BoxCollider>().Size = size;
        return wall;
    }

    public TrailerBody Trailer(Vector3 kingpinAt, float yawDegrees = 0f, TrailerSetup? setup = null)
    {
        setup ??= new TrailerSetup();
        var rot = MathX.FromEuler(0f, yawDegrees, 0f);
        var root = new SceneObject("Trailer") { Rotation = rot };
        // Places the root so that the kingpin lands on the given point: its offset is turned by
        // the yaw and subtracted. A kingpin 4 m ahead of the root and a target at z = −3 would put
        // an unturned root at z = −7. The offset's height is dropped, so the root takes the
        // target's height.
        root.Position = kingpinAt - Vector3.Transform(setup.Kingpin with { Y = 0f }, rot);
        return VehicleFactory.AddTrailer(root, setup);
    }

    public void Dispose() => Host.Dispose();
}
