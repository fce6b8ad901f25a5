using Quillmoor.Game.Monetization.Adapters;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

/// <summary>Turns a button into an offer of a reward for watching an ad: a click asks for the ad, the reward runs once it is earned.</summary>
internal static class RewardedButtons
{
    /// <summary>Replaces the button's click actions with the ad request; <paramref name="rewards"/> run, in order, when the reward is earned.</summary>
    public static RewardedAdAdapter Bind(UiButton button, string placement, params Action[] rewards)
    {
        var adapter = button.Owner.AddComponent<RewardedAdAdapter>();
        adapter.PlacementName = placement;
        adapter.OnRewardComplete.AddRange(rewards);
        button.OnClick.Clear();
        button.OnClick.Add(adapter.CallRewardedAd);
        return adapter;
    }

    /// <summary>A click that does nothing yet, for buttons that <see cref="Bind"/> wires afterwards.</summary>
    public static void Unbound()
    {
    }
}
