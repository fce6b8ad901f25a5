using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Rewards;

/// <summary>
/// What the daily and timed reward components share: a list of rewards, an instance id (the game uses id 0)
/// and the claim event that passes the claimed day or index.
/// </summary>
public abstract class RewardComponent : Behaviour
{
    public int instanceId;
    public List<RewardRecord> rewards = [];

    /// <summary>Raised with the claimed day (daily) or reward index (timed).</summary>
    public event Action<int>? onClaimPrize;

    /// <summary>The record a claim event's number resolves to, or null when it is out of range.</summary>
    public RewardRecord? GetReward(int number) => number >= 0 && number < rewards.Count ? rewards[number] : null;

    protected void RaiseClaim(int number) => onClaimPrize?.Invoke(number);
}
