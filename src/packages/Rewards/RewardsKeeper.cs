using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Rewards;

/// <summary>Keeps the object that carries the reward components (and their panels) alive across scene loads.</summary>
public sealed class RewardsKeeper : Behaviour
{
    protected override void Awake() => Objects.KeepAcrossLoads(Owner);
}
