namespace Quillmoor.Desktop.Report;

/// <summary>Everything the report reads from one player's data folder.</summary>
public sealed class PlayerData
{
    public string Dir { get; init; } = "";

    /// <summary>The persona that played it, or "player" for a folder no simulation wrote.</summary>
    public string Persona { get; init; } = "player";

    /// <summary>"eea", "other", or "" when not known.</summary>
    public string Region { get; init; } = "";

    public List<OutboxLine> Outbox { get; } = [];

    public List<LedgerLine> Ledger { get; } = [];

    /// <summary>The coin balance in the save, or null when the save could not be read.</summary>
    public int? Money { get; set; }

    /// <summary>The highest level unlocked in the save (as the player counts, from 1), or null.</summary>
    public int? Reached { get; set; }

    /// <summary>The interstitial delay of the remote settings the save holds, s (the packaged 10 when it holds none).</summary>
    public double InterstitialDelay { get; set; } = 10;

    /// <summary>Lines of the outbox and ledger that could not be read.</summary>
    public int BadLines { get; set; }
}
