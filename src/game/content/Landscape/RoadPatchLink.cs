using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;

namespace Quillmoor.Game.Content;

/// <summary>Keeps a road patch open in the road graph exactly while the patch's object is active, so routes and traffic use only the level's roads.</summary>
public sealed class RoadPatchLink : Behaviour
{
    public RoadGraph? Graph;
    public int Patch = -1;

    protected override void OnEnable() => Graph?.SetPatchOpen(Patch, true);

    protected override void OnDisable() => Graph?.SetPatchOpen(Patch, false);
}
