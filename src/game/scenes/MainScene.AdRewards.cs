using System.Globalization;
using System.Numerics;
using Quillmoor.Game.Menus;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rewards;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

public static partial class MainScene
{
    /// <summary>Coins the menu's rewarded-ad button pays.</summary>
    public const int AdCoins = 250;

    /// <summary>
    /// The menu's rewarded-ad offers: free coins beside the reward buttons, and on the level list the reward
    /// marker of the first locked level, which unlocks that level.
    /// </summary>
    private static void BuildAdRewards(Main main)
    {
        if (main.mainMenu != null)
        {
            string label = "+" + AdCoins.ToString(CultureInfo.InvariantCulture) + " COINS";
            var coins = MenuKit.Button(main.mainMenu, "AdCoins", label, MenuKit.Gold, RewardedButtons.Unbound, new Vector2(220f, 64f))
                .At(UiAlign.BottomLeft, new Vector2(220f, 64f), new Vector2(504f, -76f));
            var text = coins.Owner.Find("Label")!.GetComponent<UiText>()!;
            (text.Color, text.FontSize) = (MenuKit.Ink, 24f);
            text.Rect.Set(Vector2.Zero, new Vector2(1f, 0.62f), new Vector2(0.5f), Vector2.Zero, new Vector2(0f, 4f));
            var note = Ui.Text(coins.Owner, "Note", "WATCH AD", 18f, UiAlign.Center, RewardsStyle.DeepGold);
            note.Rect.Set(new Vector2(0f, 0.55f), Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(0f, -4f));
            note.Bold = true;
            RewardedButtons.Bind(coins, label, () => main.RewardCoins(AdCoins, "AdCoins"));
        }
        for (int i = 0; i < main.Levels.Length; i++)
        {
            var marker = main.Levels[i].Owner.Find("Reward");
            if (marker == null) continue;
            // The marker reads as the offer it is: a tap watches an ad that unlocks the level.
            marker.GetComponent<UiRect>()!.SizeDelta = new Vector2(150f, 36f);
            var label = marker.Find("Label")?.GetComponent<UiText>();
            if (label != null) label.Text = "WATCH AD";
            var button = marker.AddComponent<UiButton>();
            button.TargetGraphic = marker.GetComponent<UiImage>();
            int index = i;
            RewardedButtons.Bind(button, "Unlock Level", () => main.RewardLevel(index));
        }
    }

    /// <summary>Adds the double-claim offer to the daily panel, between its claim and close buttons.</summary>
    private static void BuildDoubleClaim(DailyRewards daily, DailyRewardsPanel view)
    {
        var card = view.claim?.Owner.Parent;
        if (card == null) return;
        view.claim!.Rect.AnchoredPosition = new Vector2(-270f, -26f);
        var close = card.Find("DailyClose")?.GetComponent<UiRect>();
        if (close != null) close.AnchoredPosition = new Vector2(260f, -26f);
        var twice = RewardsStyle.Button(card, "DailyDoubleClaim", "WATCH AD: 2X", RewardsStyle.Gold, RewardedButtons.Unbound, new Vector2(280f, 64f))
            .At(UiAlign.Bottom, new Vector2(280f, 64f), new Vector2(0f, -26f));
        twice.Owner.Find("Label")!.GetComponent<UiText>()!.Color = RewardsStyle.Ink;
        var offer = twice.Owner.AddComponent<DoubleClaim>();
        (offer.daily, offer.button) = (daily, twice);
        RewardedButtons.Bind(twice, "WATCH AD: 2X", offer.ClaimDouble);
    }
}
