using System.Collections;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Game.Gameplay;

/// <summary>One loose cargo piece: lost, and removed 2 s later, when it touches the road or the terrain.</summary>
public sealed class Props : Behaviour, ICollisionEnterHandler
{
    [MustBeSet] public LuagageHandler? allProps;

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Tag is "Road" or "Terrain") StartRoutine(DestroyMe());
    }

    public IEnumerator DestroyMe()
    {
        var handler = allProps;
        // Only the first touch counts: after it the piece is no longer in the list. A piece of a load that a
        // respawn replaced lands for nothing: the new load counts afresh.
        if (handler != null && !handler.IsDestroyed && handler.allProps.Remove(Owner)) handler.CheckFail();
        yield return Wait.Seconds(2f);
        Objects.Destroy(Owner);
    }
}
