namespace Quillmoor.Platform.Engine;

/// <summary>
/// The scene-surviving singleton rule: the first live instance registers itself and survives scene loads;
/// a later copy destroys its own scene object.
/// </summary>
public static class Singleton
{
    /// <summary>Registers <paramref name="self"/> in <paramref name="slot"/> when it is empty; otherwise removes the copy. True when kept.</summary>
    public static bool Claim<T>(ref T? slot, T self) where T : Component
    {
        if (!slot.IsAlive() || slot == self)
        {
            slot = self;
            Objects.KeepAcrossLoads(self.Owner);
            return true;
        }
        Objects.Destroy(self.Owner);
        return false;
    }

    /// <summary>The registered instance, or the first one found in the loaded scenes (which is then registered). Never creates one.</summary>
    public static T? Find<T>(ref T? slot) where T : Component
    {
        if (!slot.IsAlive())
        {
            slot = Objects.FindComponent<T>();
            if (slot != null) Objects.KeepAcrossLoads(slot.Owner);
        }
        return slot;
    }
}
