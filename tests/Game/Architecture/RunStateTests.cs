using System.Reflection;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Tests.Architecture;

/// <summary>
/// A run's state lives on its host and world, so the layers below the game hold no mutable statics for the reset
/// to clear (it clears the game's own only). A static added there would leak from one run into the next: move it
/// onto the world (<c>World.Current.State&lt;T&gt;()</c>) behind the facade.
/// </summary>
public class RunStateTests
{
    [Theory]
    [InlineData("Quillmoor.Engine", "Quillmoor.Platform.Engine.World.current Quillmoor.Platform.Hosting.HostInfo.detached")]
    [InlineData("Quillmoor.Packages", "")]
    [InlineData("Quillmoor.Services", "")]
    public void TheLayersBelowTheGameKeepNoRunStateInStatics(string assembly, string allowed)
    {
        var layer = Assembly.Load(assembly);
        Assert.Equal(allowed.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), Statics.MutableStatics(layer).Order());
        Assert.Empty(Statics.ReadonlyMutableStatics(layer));
    }
}
