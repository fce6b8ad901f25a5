namespace Quillmoor.Game.Menus;

/// <summary>A screen that listens to the daily claims and pays them: the double-claim offer sets its double payment.</summary>
public interface IDoubleClaimScreen
{
    void SetRewardedReward(bool status);
}
