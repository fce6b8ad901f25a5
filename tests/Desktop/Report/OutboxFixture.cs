/*
 * Gathers lines in memory through chained calls, then writes them as the files of a player data
 * folder. Outbox lines end up in analytics.jsonl and coin lines in ledger.jsonl, but only once
 * Write is called; Player writes player.json at once. Values go into the JSON as given, so callers
 * pass text that needs no escaping.
 */
using System.Globalization;

namespace Quillmoor.Desktop.Tests.Report;

/// <summary>Writes a small player data folder by hand: outbox lines, ledger lines, a player file.</summary>
internal sealed class OutboxFixture(string dir)
{
    private readonly List<string> outbox = [];
    private readonly List<string> ledger = [];

    public string Dir => dir;

    /// <summary>
    /// The text field is JSON inside a JSON string, hence the escaped quotes. Level 2 with "1"
    /// gives {\"Progression\":{\"Level_2\":1}} in the file.
    /// </summary>
    public OutboxFixture Progress(int frame, int level, string what) =>
        Line(frame, "AppMetrica", "event", "GameData", $"{{\\\"Progression\\\":{{\\\"Level_{level}\\\":{what}}}}}");

    public OutboxFixture Placement(int frame, string format, string placement) =>
        Line(frame, "AppMetrica", "event", "Placements", $"{{\\\"{format}\\\":\\\"{placement}\\\"}}");

    public OutboxFixture Revenue(int frame, string type, string network, double usd)
    {
        // The invariant culture keeps the decimal point: 0.5 written as 0,5 would break the JSON.
        outbox.Add(string.Create(CultureInfo.InvariantCulture,
            $"{{\"time\":\"x\",\"frame\":{frame},\"service\":\"AppMetrica\",\"call\":\"ad-revenue\",\"name\":\"{type}\",\"params\":{{\"revenue\":{usd},\"currency\":\"USD\",\"ad_type\":\"{type}\",\"ad_network\":\"{network}\"}}}}"));
        return this;
    }

    public OutboxFixture Consent(int frame, string adStorage)
    {
        outbox.Add($"{{\"time\":\"x\",\"frame\":{frame},\"service\":\"Firebase\",\"call\":\"consent\",\"name\":\"consent\",\"params\":{{\"AdStorage\":\"{adStorage}\"}}}}");
        return this;
    }

    /// <summary>
    /// Takes the line untouched, so a test can also add one that is not valid JSON.
    /// </summary>
    public OutboxFixture Raw(string line)
    {
        outbox.Add(line);
        return this;
    }

    public OutboxFixture Coins(double t, int reached, int delta, int balance, string source)
    {
        ledger.Add(string.Create(CultureInfo.InvariantCulture,
            $"{{\"frame\":1,\"t\":{t},\"level\":0,\"reached\":{reached},\"delta\":{delta},\"balance\":{balance},\"source\":\"{source}\"}}"));
        return this;
    }

    /// <summary>
    /// A ledger line that moves no coins: only its time and its source carry meaning.
    /// </summary>
    public OutboxFixture Session(double seconds) => Coins(seconds, 0, 0, 0, "session");

    public OutboxFixture Player(int index, string persona, string region)
    {
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "player.json"), $"{{\"index\":{index},\"persona\":\"{persona}\",\"region\":\"{region}\"}}");
        return this;
    }

    /// <summary>
    /// Replaces files from an earlier call. The lists are not emptied, so a second call writes the
    /// earlier lines again, and a list without lines gives an empty file.
    /// </summary>
    public void Write()
    {
        Directory.CreateDirectory(dir);
        File.WriteAllLines(Path.Combine(dir, "analytics.jsonl"), outbox);
        File.WriteAllLines(Path.Combine(dir, "ledger.jsonl"), ledger);
    }

    private OutboxFixture Line(int frame, string service, string call, string name, string text)
    {
        outbox.Add($"{{\"time\":\"x\",\"frame\":{frame},\"service\":\"{service}\",\"call\":\"{call}\",\"name\":\"{name}\",\"text\":\"{text}\"}}");
        return this;
    }
}
