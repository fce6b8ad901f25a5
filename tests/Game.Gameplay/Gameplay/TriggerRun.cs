using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Game.Tests.Gameplay;

/// <summary>Puts the active truck into and out of the level's tagged volumes, as driving there would.</summary>
internal static class TriggerRun
{
    /// <summary>The first active trigger volume with that tag.</summary>
    public static SceneObject Place(string tag) =>
        Objects.FindComponents<BoxCollider>().First(c => c.IsTrigger && c.Owner.Tag == tag).Owner;

    private static Vector3 before;

    /// <summary>The truck stands in the middle of <paramref name="place"/> for two frames.</summary>
    public static void Touch(GameWorld g, SceneObject place)
    {
        var truck = LevelRun.Gm.activeVehicle!;
        before = truck.Position;
        truck.Position = new Vector3(place.Position.X, truck.Position.Y, place.Position.Z);
        g.Step(2);
    }

    /// <summary>The truck goes back to where it stood before the last touch, clear of the volume, for two frames.</summary>
    public static void Away(GameWorld g)
    {
        LevelRun.Gm.activeVehicle!.Position = before;
        g.Step(2);
    }

    /// <summary>A trigger volume of that tag made beside the truck, out of its reach until touched.</summary>
    public static SceneObject Volume(string tag)
    {
        var truck = LevelRun.Gm.activeVehicle!;
        var o = new SceneObject("Test " + tag) { Tag = tag, Position = truck.Position + new Vector3(60f, 0f, 0f) };
        var box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(10f, 6f, 10f);
        box.Center = new Vector3(0f, 3f, 0f);
        return o;
    }
}
