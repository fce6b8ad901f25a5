using Quillmoor.Platform.Rendering;

namespace Quillmoor.Platform.Rewards;

/// <summary>One claimable reward: its unit name, its amount and a picture.</summary>
public sealed class RewardRecord(string unit, int reward, Sprite? picture = null)
{
    public string unit = unit;
    public int reward = reward;
    public Sprite? picture = picture;
}
