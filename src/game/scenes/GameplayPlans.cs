using System.Runtime.CompilerServices;
using Quillmoor.Game.Content;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// What the "Gameplay" scene's building works out from the checked content alone, whatever the run: the road
/// patches each level's route drives on and where the fallen cargo's ground lies. Worked out once per process
/// (the start-up does it on a worker thread while the boot and the menu run), then read by every build.
/// </summary>
[ProcessWide]
public static class GameplayPlans
{
    private static readonly ConditionalWeakTable<CheckedContent, Lazy<Plans>> plans = [];

    /// <summary>The plans of <paramref name="content"/>, made on first use on any thread (a second caller waits for them).</summary>
    internal static Plans Of(CheckedContent content) => plans.GetValue(content, c => new Lazy<Plans>(() => new Plans(c))).Value;

    /// <summary>
    /// Makes the plans of the built-in content (with its landscape's plan and its roads' painted lines) and the art
    /// the scene draws by hand (the steering wheel, its icons, the pips) ahead of the first build; safe on a worker
    /// thread, it touches no run state.
    /// </summary>
    public static void Prepare()
    {
        var content = CheckedContent.Load();
        // Side by side: each is waited for only by the step of the build that reads it.
        Parallel.Invoke(
            () => RoadMarkings.PlanOf(content.Land.Roads),
            () => LandscapePlans.Of(content.Land),
            () => Of(content),
            () => _ = (SteeringArt.Wheel, SteeringArt.ButtonsIcon, SteeringArt.TiltIcon),
            () => _ = (GameplayArt.PipOn, GameplayArt.PipOff));
    }

    internal sealed class Plans
    {
        public Plans(CheckedContent content)
        {
            // A graph as the scene's landscape makes it, before any level has switched a patch.
            var roads = LandscapeGraph.Build(content.Land);
            RoutePatches = [.. Enumerable.Range(0, content.Levels.Count).Select(i => GameplayLevels.PatchesOn(GameplayLevels.Route(content, i), roads).ToArray())];
            CargoGround = GameplayCargo.GroundPlan(content.Land);
        }

        /// <summary>Level by level, the road patches its route drives on, in the landscape's order.</summary>
        public string[][] RoutePatches { get; }

        /// <summary>The cargo's land and water-bed surfaces, in the order they are made.</summary>
        public IReadOnlyList<(float X0, float Z0, float X1, float Z1, float Top)> CargoGround { get; }
    }
}
