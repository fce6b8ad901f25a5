namespace Quillmoor.Game.Gameplay;

public sealed partial class GameManager
{
    /// <summary>Why the level holds the truck now; <see cref="TruckHold.None"/> while the player may drive.</summary>
    public TruckHold truckHolds;

    public bool IsTruckHeld => truckHolds != TruckHold.None;

    /// <summary>The level holds the truck: it falls asleep and only <see cref="ReleaseTruck"/> lets a wake through.</summary>
    public void HoldTruck(TruckHold why)
    {
        truckHolds |= why;
        _vc?.Sleep();
    }

    /// <summary>Ends one hold; the truck is not woken here (the caller that ends the wait wakes it).</summary>
    public void ReleaseTruck(TruckHold why) => truckHolds &= ~why;

    /// <summary>Wakes the truck unless the level still holds it; whether the engine runs is the caller's.</summary>
    public void WakeUnlessHeld()
    {
        if (IsTruckHeld) _vc?.Sleep();
        else _vc?.Wake();
    }
}
