using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;

namespace Quillmoor.Game.Content;

/// <summary>
/// Keeps a road patch open in the road graph exactly while the patch's object is active, so routes and traffic
/// use only the level's roads, and closes the other roads' lines across its mouth while it is shut.
/// </summary>
public sealed class RoadPatchLink : Behaviour
{
    public RoadGraph? Graph;
    public int Patch = -1;

    /// <summary>Other roads' line pieces across this road's mouth: hidden while this patch is open, shown while it is shut.</summary>
    public List<SceneObject> Covers = [];

    protected override void OnEnable()
    {
        Graph?.SetPatchOpen(Patch, true);
        ShowCovers(false);
    }

    protected override void OnDisable()
    {
        Graph?.SetPatchOpen(Patch, false);
        ShowCovers(true);
    }

    private void ShowCovers(bool on)
    {
        foreach (var c in Covers)
        {
            if (!c.IsDestroyed) c.SetActive(on);
        }
    }
}
