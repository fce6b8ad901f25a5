using Quillmoor.Game.Content;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Scenes;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Game.Tests.Gameplay;

/// <summary>What the gameplay scene works out from the content ahead of its build is what the build would work out itself.</summary>
public class GameplayPlansTests
{
    [Fact]
    public void EachLevelsRoutePatchesAreThoseTheScenesOwnRoadsGive()
    {
        var content = CheckedContent.Load();
        LandscapeWorld world = null!;
        using var host = new GameHost(new HostOptions { RegisterScenes = s => s.Register("Land", _ => world = LandscapeBuilder.Build(content.Land)) });
        host.World.Scenes.Load("Land");
        host.Step();
        var plans = GameplayPlans.Of(content);
        Assert.Equal(content.Levels.Count, plans.RoutePatches.Length);
        for (int i = 0; i < content.Levels.Count; i++)
        {
            // The scene's graph before any level switched a patch: every patch open, as when the levels are built.
            var scene = GameplayLevels.PatchesOn(GameplayLevels.Route(content, i), world.Graph).ToArray();
            Assert.NotEmpty(scene);
            Assert.Equal(scene, plans.RoutePatches[i]);
        }
    }

    [Fact]
    public void TheContentAndItsPlansAreMadeOncePerProcessNotPerRun()
    {
        var content = CheckedContent.Load();
        var plans = GameplayPlans.Of(content);
        var marks = RoadMarkings.PlanOf(content.Land.Roads);
        var land = LandscapePlans.Of(content.Land);
        using var host = new GameHost(new HostOptions());
        Assert.Same(content, CheckedContent.Load());
        Assert.Same(plans, GameplayPlans.Of(CheckedContent.Load()));
        Assert.Same(marks, RoadMarkings.PlanOf(CheckedContent.Load().Land.Roads));
        Assert.Same(land, LandscapePlans.Of(CheckedContent.Load().Land));
        // The water's beds come first, then the land round them, and together they cover the ground.
        var ground = plans.CargoGround;
        Assert.Equal(content.Land.Water.Count, ground.TakeWhile(s => s.Top < 0f).Count());
        float half = content.Land.Ground.Size * 0.5f + 200f;
        double area = ground.Where(s => s.Top == 0f).Sum(s => (double)(s.X1 - s.X0) * (s.Z1 - s.Z0))
            + ground.Where(s => s.Top < 0f).Sum(s => (double)(s.X1 - s.X0) * (s.Z1 - s.Z0));
        Assert.Equal(4.0 * half * half, area, 0.001 * half * half);
    }
}
