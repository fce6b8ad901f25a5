using Quillmoor.Game.Automation;
using Quillmoor.Game.Gameplay;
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
    public void TheAutopilotFinishesEveryLevelOnAFreshSave(int level)
    {
        using var g = new GameWorld(new MemoryPrefsStore());
        LevelAutoplay.Open(g.Host, level - 1);
        var result = new LevelAutoplay(g.Host).Drive();
        Assert.True(result.Completed, result.Line);
        Assert.Matches(@"^level \d+ completed in \d+\.\d s of game time \(\d+\.\d s wall\)$", result.Line);
        Assert.False(UIManager.isLevelFailed);
        Assert.Equal(3, GameManager.respawnTries);
        Assert.Equal(250 + 250 * level, LevelRun.Money);
        Assert.Equal(level <= 3 ? 0 : 1, GameManager.slctdVehicle);
    }
}
