using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Menus;

/// <summary>A paint colour's name, price and lock, stored like a truck's; two colours come unlocked.</summary>
public sealed class ColorLockingDetail : Behaviour
{
    /// <summary>Colour name and save key of the lock.</summary>
    public string clrName = "";

    public int clrPrice;
    public bool unlock;

    /// <summary>The stored text as last read.</summary>
    public string status = "";

    /// <summary>The colours a fresh install has unlocked.</summary>
    public static bool FreeOnInstall(string name) => name is "EuroSilver" or "AmericanMehroon";

    protected override void OnEnable()
    {
        if (clrName.Length == 0) return;
        status = LockKey.Refresh(clrName, FreeOnInstall(clrName), ref unlock);
    }
}
