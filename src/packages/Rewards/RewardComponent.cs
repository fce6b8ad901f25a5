using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Rewards;

/// <summary>
/// What the daily and timed reward components share: a list of rewards, an instance id (the game uses id 0),
/// the claim event that passes the claimed day or index, and the component's own panel.
/// The component keeps its state in the preference store under keys of its own.
/// </summary>
public abstract class RewardComponent : Behaviour
{
    public int instanceId;
    public List<RewardRecord> rewards = [];

    /// <summary>The component's panel (see the panel builders); opened by the reward buttons.</summary>
    public SceneObject? panel;

    /// <summary>Raised with the claimed day (daily) or reward index (timed).</summary>
    public event Action<int>? onClaimPrize;

    /// <summary>Counts state changes (claims, a reloaded store), so views know when to redraw.</summary>
    public int Version { get; private set; }

    /// <summary>The record a claim event's number resolves to, or null when it is out of range.</summary>
    public RewardRecord? GetReward(int number) => number >= 0 && number < rewards.Count ? rewards[number] : null;

    /// <summary>Whether a reward may be claimed now.</summary>
    public abstract bool CanClaim { get; }

    /// <summary>How long until the next reward may be claimed; zero while one is waiting.</summary>
    public abstract TimeSpan TimeUntilClaim { get; }

    /// <summary>The day or index the next claim pays.</summary>
    public abstract int NextNumber { get; }

    /// <summary>Claims the waiting reward: records it, raises the claim event and flushes. False when none is waiting.</summary>
    public abstract bool Claim();

    public void OpenPanel() => panel?.SetActive(true);

    public void ClosePanel() => panel?.SetActive(false);

    /// <summary>A store key of this component: "{kind}_{name}" for id 0, "{kind}{id}_{name}" for others.</summary>
    protected string Key(string kind, string name) =>
        instanceId == 0 ? kind + "_" + name : kind + instanceId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_" + name;

    protected void RaiseClaim(int number)
    {
        Version++;
        onClaimPrize?.Invoke(number);
    }

    protected void Changed() => Version++;
}
