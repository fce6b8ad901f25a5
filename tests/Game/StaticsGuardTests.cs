/*
 * Scans the game assembly for readonly statics holding mutable state; a failure lists the finds.
 */
using Quillmoor.Game.Scenes;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Tests;

public class StaticsGuardTests
{
    [Fact]
    public void NoMutableGameStateHidesInReadonlyStatics() =>
        Assert.Equal("", string.Join(", ", Statics.ReadonlyMutableStatics(typeof(GameScenes).Assembly)));
}
