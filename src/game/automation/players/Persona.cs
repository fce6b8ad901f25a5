using System.Text.Json.Serialization;

namespace Quillmoor.Game.Automation.Players;

/// <summary>
/// One kind of player for the simulation: how long they play and how often they come back, how carefully they
/// drive, and what they do when the game offers them something. Rates are chances from 0 to 1.
/// </summary>
public sealed class Persona
{
    public string Name { get; set; } = "";

    /// <summary>How many of every hundred simulated players are of this kind (relative to the other personas).</summary>
    public double Weight { get; set; } = 1;

    /// <summary>How many times the player opens the game.</summary>
    public int Sessions { get; set; } = 3;

    /// <summary>Minutes a session lasts (each session varies around this by up to half).</summary>
    public double SessionMinutes { get; set; } = 10;

    /// <summary>Hours until the next session (varies by up to half); the device clock moves on by this much.</summary>
    public double GapHours { get; set; } = 20;

    /// <summary>Chance per level of a careless moment: the wheel thrown over at speed for a few seconds.</summary>
    public double MistakeRate { get; set; } = 0.2;

    /// <summary>Chance of taking the revive offer (watching its video) after a fail.</summary>
    public double ReviveRate { get; set; } = 0.5;

    /// <summary>Chance of taking any other rewarded-video offer (double coins, free fuel, coins).</summary>
    public double RewardedRate { get; set; } = 0.3;

    /// <summary>Chance of trying a failed level again rather than going home.</summary>
    public double RetryRate { get; set; } = 0.7;

    /// <summary>Whether the player buys fuel with coins at a station or when the tank runs dry.</summary>
    public bool BuysFuel { get; set; } = true;

    /// <summary>Chance, on a garage visit, of buying the dearest truck the coins pay for.</summary>
    public double TruckBuyRate { get; set; } = 0.5;

    /// <summary>Chance of accepting the consent form, where it is shown.</summary>
    public double ConsentRate { get; set; } = 0.7;

    /// <summary>Chance that the player lives where the consent form is shown.</summary>
    public double EeaShare { get; set; } = 0.3;

    /// <summary>Why the persona cannot be used, or null when every figure is in range.</summary>
    [JsonIgnore]
    public string? Problem
    {
        get
        {
            if (string.IsNullOrWhiteSpace(Name) || Name.Length > 40) return "needs a name of 1 to 40 characters";
            if (!(Weight > 0 && Weight <= 1e6)) return "weight must be above 0";
            if (Sessions is < 1 or > 100) return "sessions must be from 1 to 100";
            if (!(SessionMinutes >= 0.5 && SessionMinutes <= 240)) return "sessionMinutes must be from 0.5 to 240";
            if (!(GapHours >= 0 && GapHours <= 24 * 60)) return "gapHours must be from 0 to 1440";
            foreach (var (what, rate) in Rates)
            {
                if (!(rate >= 0 && rate <= 1)) return what + " must be from 0 to 1";
            }
            return null;
        }
    }

    private (string, double)[] Rates =>
    [
        ("mistakeRate", MistakeRate), ("reviveRate", ReviveRate), ("rewardedRate", RewardedRate), ("retryRate", RetryRate),
        ("truckBuyRate", TruckBuyRate), ("consentRate", ConsentRate), ("eeaShare", EeaShare),
    ];
}
