using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Tests.Engine;

public class PackagesStaticsTests
{
    /// <summary>Every static of this layer is reset between runs: none hides mutable state in a readonly field.</summary>
    [Fact]
    public void NoMutableStateHidesInReadonlyStatics()
    {
        var layer = typeof(PackagesStatics).Assembly;
        Assert.Equal("", string.Join(", ", Statics.ReadonlyMutableStatics(layer)));
    }
}
