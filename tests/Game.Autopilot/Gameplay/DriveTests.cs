using Quillmoor.Game.Automation;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Gameplay;

public class DriveTests
{
    public static TheoryData<int> Levels() => [.. Enumerable.Range(1, 17)];

    /// <summary>
    /// On a fresh save, with the weakest truck the level allows, the autopilot plays the level from its intro
    /// dialogue to the finish on the fuel it starts with and can buy, with no respawn; the level pays its coins.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    [Trait("Category", "Slow")]
    [Trait("Category", "Autopilot")]
    public void TheAutopilotFinishesEveryLevelOnAFreshSave(int level)
    {
        using var g = new GameWorld(new MemoryPrefsStore());
        LevelAutoplay.Open(g.Host, level - 1);
        for (int i = 0; i < 600 && GameManager.instance == null; i++) g.Host.Step();
        var checkpointList = new List<RespawnHandler>();
        LevelRun.Gm.allLevels[level - 1].GetComponentsInChildren(checkpointList, includeInactive: true);
        int checkpoints = checkpointList.Count;
        var autoplay = new LevelAutoplay(g.Host);
        var result = autoplay.Drive();
        Assert.True(result.Completed, result.Line);
        Assert.Matches(@"^level \d+ completed in \d+\.\d s of game time \(\d+\.\d\d s wall, \d+ times real time\)$", result.Line);
        Assert.False(UIManager.isLevelFailed);
        Assert.Equal(3, GameManager.respawnTries);
        // Every checkpoint on the way paid its 10 coins once; fuel was bought with coins.
        Assert.Equal(250 + 250 * level + 10 * checkpoints - autoplay.FuelSpent, LevelRun.Money);
        if (LevelRun.Gm.isTrailTruck && !LevelRun.Gm.isCabinOnly) Assert.True(LevelRun.Gm.trailerModule!.IsCoupled, "arrived without the trailer");
        // Careful driving loses no cargo.
        var cargo = LevelRun.Gm.lvlManager!.lvlProps?.GetComponent<LuagageHandler>();
        if (cargo != null) Assert.Equal(cargo.totalProps, cargo.allProps.Count);
        Assert.Equal(level <= 3 ? 0 : 1, GameManager.slctdVehicle);
    }

    /// <summary>Saves carried over from earlier play: little fuel, an empty tank, a returning player, that player's strongest truck.</summary>
    [Theory]
    [InlineData("low-fuel", 3)]
    [InlineData("low-fuel", 11)]
    [InlineData("empty-tank", 2)]
    [InlineData("empty-tank", 9)]
    [InlineData("returning", 4)]
    [InlineData("returning", 17)]
    [InlineData("strongest", 8)]
    [InlineData("strongest", 14)]
    public void TheAutopilotFinishesLevelsFromCarriedOverSaves(string save, int level)
    {
        using var g = new GameWorld(new MemoryPrefsStore());
        LevelAutoplay.Open(g.Host, level - 1, save);
        for (int i = 0; i < 600 && GameManager.instance == null; i++) g.Host.Step();
        int before = LevelRun.Money;
        float fuel = Prefs.GetFloat("Fuel");
        var autoplay = new LevelAutoplay(g.Host);
        var result = autoplay.Drive();
        Assert.True(result.Completed, result.Line);
        Assert.Equal(3, GameManager.respawnTries);
        Assert.True(LevelRun.Money >= before + 250 * level - autoplay.FuelSpent, $"coins {LevelRun.Money}, from {before}");
        if (save == "empty-tank") Assert.Equal(0f, fuel);
        if (save == "low-fuel") Assert.Equal(AutoplaySave.LowFuel, fuel);
        int expected = save == "strongest" ? AutoplaySave.Strongest(level - 1) : level <= 3 ? 0 : 1;
        Assert.Equal(expected, GameManager.slctdVehicle);
        var cargo = LevelRun.Gm.lvlManager!.lvlProps?.GetComponent<LuagageHandler>();
        if (cargo != null) Assert.Equal(cargo.totalProps, cargo.allProps.Count);
    }
}
