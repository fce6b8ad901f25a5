namespace Quillmoor.Game.Tests.Automation;

/// <summary>What the random-input soak found when a player leaves a level while pressing keys.</summary>
public class LeavingALevelTests
{
    [Fact]
    public void TheBackKeyWhileLeavingALevelDoesNotFreezeTheMenuThatFollows()
    {
        using var g = new GameWorld();
        var (code, output) = g.Script(
            "scene Boot", "frames 2", "level 0 truck 0", "frames 2", "click StartButton", "frames 5",
            "key-tap Escape", "expect UIManager.isGamePaused True",
            "call UIManager.Home",
            // The loading overlay is up: the back key must neither pause the level again nor freeze the clock.
            "key-tap Escape",
            "wait 3", "expect-scene Main", "expect Time.Scale 1",
            // The menu's own scene change still runs.
            "call Main.LoadNextScene Gameplay", "wait 3", "expect-scene Gameplay");
        Assert.True(code == 0, output);
    }
}
