namespace Quillmoor.Desktop.Report;

/// <summary>One line of a player's analytics outbox, as much of it as the report reads.</summary>
public sealed record OutboxLine(int Frame, string Service, string Call, string Name, string? Text, IReadOnlyDictionary<string, string> Params)
{
    public string Param(string key) => Params.TryGetValue(key, out var v) ? v : "";

    public double Number(string key) =>
        double.TryParse(Param(key), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var d) && double.IsFinite(d) ? d : 0;
}
