namespace Quillmoor.Platform.Rewards;

/// <summary>The daily rewards component: one claim per calendar day along a cycle of days.</summary>
public class DailyRewards : RewardComponent
{
    private static List<DailyRewards> live = [];

    /// <summary>The live component with the given id, or null.</summary>
    public static DailyRewards? GetInstance(int id = 0) => live.Find(d => d.instanceId == id && d.IsActiveAndEnabled);

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
