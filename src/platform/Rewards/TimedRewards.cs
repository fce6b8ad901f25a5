namespace Quillmoor.Platform.Rewards;

/// <summary>The timed rewards component: a reward that comes back after a countdown.</summary>
public class TimedRewards : RewardComponent
{
    private static List<TimedRewards> live = [];

    public static TimedRewards? GetInstance(int id = 0) => live.Find(d => d.instanceId == id && d.IsActiveAndEnabled);

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
