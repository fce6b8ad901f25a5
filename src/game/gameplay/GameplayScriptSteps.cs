using System.Globalization;
using System.Numerics;
using Quillmoor.Game.State;
using Quillmoor.Platform.Automation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Gameplay;

/// <summary>Script steps for the gameplay scene: open a level with a truck, and put the truck somewhere.</summary>
public static class GameplayScriptSteps
{
    public static void AddTo(ScriptRunner runner)
    {
        runner.AddStep("level", Level);
        runner.AddStep("teleport", Teleport);
    }

    /// <summary>"level N truck K": level index N (as the game counts, from 0) with vehicle K, then "Gameplay".</summary>
    private static void Level(ScriptContext c)
    {
        c.Expect(3);
        if (c.Arg(1) != "truck") throw new ScriptFailure($"'{c.Arg(1)}' where 'truck' belongs (level N truck K)");
        GameConstants.slctdLvl = Int(c.Arg(0));
        GameConstants.slctdTruck = Int(c.Arg(2));
        World.Current.Scenes.Load("Gameplay");
        c.Host.Step();
    }

    /// <summary>"teleport X Z HEADING": the active truck stands there, at rest.</summary>
    private static void Teleport(ScriptContext c)
    {
        c.Expect(3);
        var truck = GameManager.instance?.activeVehicle ?? throw new ScriptFailure("no active truck");
        float x = Float(c.Arg(0)), z = Float(c.Arg(1)), heading = Float(c.Arg(2));
        truck.Position = new Vector3(x, truck.Position.Y, z);
        truck.Rotation = Quaternion.CreateFromYawPitchRoll(heading * MathX.Deg2Rad, 0f, 0f);
        var body = truck.GetComponent<Rigidbody>();
        if (body != null)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
        var vc = truck.GetComponent<VehicleController>();
        if (vc != null)
        {
            vc.Chassis.U = vc.Chassis.V = vc.Chassis.R = 0f;
        }
        c.Host.Step();
    }

    private static int Int(string s) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : throw new ScriptFailure($"'{s}' is not a whole number");

    private static float Float(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : throw new ScriptFailure($"'{s}' is not a number");
}
