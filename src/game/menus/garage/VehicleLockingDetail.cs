using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Menus;

/// <summary>A garage truck's name, price and lock; the lock lives in the save under the name and is refreshed whenever the truck is shown.</summary>
public sealed class VehicleLockingDetail : Behaviour
{
    /// <summary>Display name and save key of the lock.</summary>
    public string vehName = "";

    /// <summary>Price in coins; 0 means free.</summary>
    public int vehPrice;

    /// <summary>Unlocked; its scene value is the fresh-install default.</summary>
    public bool unlock;

    /// <summary>The stored text as last read.</summary>
    public string status = "";

    protected override void OnEnable()
    {
        if (vehName.Length == 0) return;
        status = LockKey.Refresh(vehName, unlock, ref unlock);
    }
}
