using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Tests.Gameplay;

/// <summary>Plays a level's cut-scene spots as the truck's trigger does: take the lock, stop the truck, switch the cut-scene on.</summary>
internal static class CutSceneRun
{
    public static CutSceneTrigger Spot(string tag)
    {
        var level = LevelRun.Gm.allLevels[GameManager.slctdLvl];
        var triggers = new List<CutSceneTrigger>();
        level.GetComponentsInChildren(triggers, includeInactive: true);
        return triggers.Single(t => t.Owner.Tag == tag);
    }

    /// <summary>Starts the spot's cut-scene and returns the game time it started at.</summary>
    public static double Play(GameWorld g, string tag, bool hideTruck = false)
    {
        var spot = Spot(tag);
        VehicleCollisionHandler.isTriggered = true;
        LevelRun.Gm.activeVehicle!.GetComponent<VehicleCollisionHandler>()!.StopVehicle();
        if (hideTruck) LevelRun.Gm.activeVehicle!.SetActive(false);
        spot.PlayCinematic();
        return g.Host.World.Clock.GameTime;
    }

    /// <summary>
    /// Plays a cut-scene spot the truck stands in, as the truck's trigger would, unless the trigger lock is
    /// already taken (by the truck's own trigger handling).
    /// </summary>
    public static void AtSpot(GameWorld g)
    {
        if (VehicleCollisionHandler.isTriggered) return;
        var truck = LevelRun.Gm.activeVehicle!;
        if (!truck.ActiveInHierarchy) return;
        var level = LevelRun.Gm.allLevels[GameManager.slctdLvl];
        var triggers = new List<CutSceneTrigger>();
        level.GetComponentsInChildren(triggers);
        var p = truck.Position;
        foreach (var t in triggers)
        {
            if (t.Owner.Tag is not ("TrailerAttach" or "Trailer" or "CombinedTruck" or "NewTruck")) continue;
            var (min, max) = t.Owner.GetComponent<Quillmoor.Platform.Physics.BoxCollider>()!.Bounds;
            if (p.X < min.X || p.X > max.X || p.Z < min.Z || p.Z > max.Z) continue;
            if (t.Owner.Tag == "NewTruck")
            {
                t.Owner.SetActive(false);
                if (Quillmoor.Platform.Storage.Prefs.HasKey("Howo371HP") || GameManager.slctdVehicle != 0) continue;
            }
            Play(g, t.Owner.Tag);
            return;
        }
    }

    /// <summary>Steps until <paramref name="done"/> holds; returns the game time it took since <paramref name="start"/>.</summary>
    public static double Until(GameWorld g, double start, Func<bool> done, double limit = 30)
    {
        Assert.True(LevelRun.RunUntil(g, done, limit), "did not happen within " + limit + " s");
        return g.Host.World.Clock.GameTime - start;
    }
}
