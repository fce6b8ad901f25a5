using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using static Quillmoor.Game.Tests.Gameplay.TriggerRun;

namespace Quillmoor.Game.Tests.Gameplay;

/// <summary>The truck washes on the routes: the exhaust is hidden inside and back outside.</summary>
public class TruckWashTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheExhaustIsHiddenInTheWashAndComesBackAsTheTruckLeaves(int level)
    {
        using var g = LevelRun.Open(level, save: s => s.SetInt("Level", level));
        var washes = Objects.FindComponents<BoxCollider>().Where(c => c.IsTrigger && c.Owner.Tag == "Smoke").Select(c => c.Owner).ToList();
        var wash = Assert.Single(washes);
        var spray = wash.Find("Spray")!;
        var smoke = LevelRun.Gm.activeVehicle!.GetComponent<SmokeAdjuster>()!.smoke;
        Assert.NotEmpty(smoke);
        Assert.All(smoke, s => Assert.True(s.ActiveSelf));

        Touch(g, wash);
        Assert.All(smoke, s => Assert.False(s.ActiveSelf));
        Assert.True(spray.ActiveSelf);
        Away(g);
        Assert.All(smoke, s => Assert.True(s.ActiveSelf));
        Assert.False(spray.ActiveSelf);
        Assert.False(VehicleCollisionHandler.isTriggered);

        // A second pass through behaves the same: nothing stays off for the rest of the level.
        Touch(g, wash);
        Assert.All(smoke, s => Assert.False(s.ActiveSelf));
        Away(g);
        Assert.All(smoke, s => Assert.True(s.ActiveSelf));
        Assert.False(UIManager.isLevelComplete || UIManager.isLevelFailed, "a wash neither stops nor ends the level");
    }
}
