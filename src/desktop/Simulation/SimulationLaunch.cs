/*
 * Runs populations of simulated players and turns their data folders into printed reports and HTML
 * pages. Simulate and Compare both go through Players, which picks this shard's indexes and lets
 * PlayerProcesses play them; the folders are then read back through PlayerFolder and summed up by
 * ReportBuilder. Report does only that second half, so it also serves folders that exist already.
 * The public methods that run something return exit codes, with 2 for input or output that cannot
 * be used.
 */
using System.Diagnostics;
using System.Globalization;
using Quillmoor.Desktop.Cli;
using Quillmoor.Desktop.Report;

namespace Quillmoor.Desktop.Simulation;

/// <summary>
/// <c>--simulate N</c>, <c>--compare A B</c> and <c>--report DIR...</c>: simulated players play the game in
/// processes of their own, and the report is made from their data folders (or from any others).
/// </summary>
internal static class SimulationLaunch
{
    public const int ComparePlayers = 50;

    public static int Simulate(LaunchOptions o, TextWriter output, TextWriter progress)
    {
        string outDir = Path.GetFullPath(o.Out ?? "simulation");
        // Null means the output folder could not be used, which Players has already said; failed
        // players come back as a count instead.
        if (Players(o, outDir, o.Simulate!.Value, output, progress) is not { } took) return 2;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{took.Players} player(s) played in {took.Seconds:0} s ({took.Failed} failed); data in {outDir}"));
        int code = Report(o, [outDir], output, Path.Combine(outDir, "report.html"));
        // The report is made even when some players failed, but their failure then sets the exit
        // code, whatever Report returned.
        return took.Failed > 0 ? 1 : code;
    }

    public static int Compare(LaunchOptions o, TextWriter output, TextWriter progress)
    {
        var (a, b) = o.Compare!.Value;
        // Both files are checked before any player starts, so a wrong second path does not cost
        // the whole first run.
        foreach (var f in new[] { a, b })
        {
            if (!File.Exists(f))
            {
                output.WriteLine($"quillmoor: no remote settings file '{f}'");
                return 2;
            }
        }
        string outDir = Path.GetFullPath(o.Out ?? "comparison");
        var figures = new List<ReportFigures>();
        foreach (var (settings, name) in new[] { (a, "A"), (b, "B") })
        {
            // PlayerProcesses hands o.Settings on to each child, so this entry decides which side
            // is played; the second round replaces the first one's file. Seed, player count and
            // shard stay the same, so player 7 of A and player 7 of B start from the same seed and
            // index.
            o.Settings["remote-config"] = Path.GetFullPath(settings);
            string dir = Path.Combine(outDir, name);
            output.WriteLine($"{name}: {settings}");
            if (Players(o, dir, o.Simulate ?? ComparePlayers, output, progress) is not { } took) return 2;
            // Failed players are only mentioned here: the comparison goes on and can still end
            // with 0.
            if (took.Failed > 0) output.WriteLine($"{took.Failed} player(s) of {name} failed");
            var f = ReportBuilder.Build(PlayerFolder.Find([dir]).Select(PlayerFolder.Read));
            File.WriteAllText(Path.Combine(dir, "report.html"), ReportPage.Html(f, "Quillmoor players under " + Path.GetFileName(settings), dir));
            figures.Add(f);
        }
        // The order matters: figures[0] comes from A and figures[1] from B, matching the names
        // passed beside them.
        var table = ReportCompare.Of(figures[0], figures[1], Path.GetFileName(a), Path.GetFileName(b));
        table.Print(output);
        File.WriteAllText(Path.Combine(outDir, "comparison.html"), ComparePage(table));
        output.WriteLine($"pages: {Path.Combine(outDir, "comparison.html")}, and report.html in A and B");
        return 0;
    }

    /// <summary>Prints the report of the folders and writes its page; exit 2 when a folder is missing or holds no player.</summary>
    public static int Report(LaunchOptions o, IReadOnlyList<string> dirs, TextWriter output, string? defaultHtml = null)
    {
        List<string> found;
        try
        {
            found = PlayerFolder.Find(dirs);
        }
        catch (DirectoryNotFoundException e)
        {
            output.WriteLine($"quillmoor: {e.Message}");
            return 2;
        }
        if (found.Count == 0)
        {
            output.WriteLine($"quillmoor: no player data in {string.Join(", ", dirs)}");
            return 2;
        }
        var figures = ReportBuilder.Build(found.Select(PlayerFolder.Read));
        ReportTables.Print(figures, output);
        // An explicit path wins, then the caller's default, then report.html in the first folder.
        // The figures are printed before this, so they remain on the output even if writing the
        // page fails and the exit code is 2.
        string html = o.Html ?? defaultHtml ?? Path.Combine(Path.GetFullPath(dirs[0]), "report.html");
        try
        {
            File.WriteAllText(html, ReportPage.Html(figures, "Quillmoor players", $"{found.Count} data folder(s): {string.Join(", ", dirs)}"));
            output.WriteLine();
            output.WriteLine($"report page: {html}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            output.WriteLine($"quillmoor: cannot write the report page '{html}': {e.Message}");
            return 2;
        }
        return 0;
    }

    private static (int Players, int Failed, double Seconds)? Players(LaunchOptions o, string outDir, int count, TextWriter output, TextWriter progress)
    {
        try
        {
            Directory.CreateDirectory(outDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            output.WriteLine($"quillmoor: cannot use the output folder '{outDir}': {e.Message}");
            return null;
        }
        // Shard 2 of 4 in a population of 10 plays 1, 5 and 9. The count returned below is
        // therefore 3, this shard's players and not the population.
        var players = ShardPlan.Players(count, o.Shard.K, o.Shard.N).ToList();
        var clock = Stopwatch.StartNew();
        int failed = new PlayerProcesses(o, outDir, progress).Run(players);
        return (players.Count, failed, clock.Elapsed.TotalSeconds);
    }

    /// <summary>
    /// Wraps the table in a page with its own inline style, so the file can be opened alone;
    /// Table.Html escapes the cells.
    /// </summary>
    private static string ComparePage(Table table)
    {
        var s = new System.Text.StringBuilder("<!DOCTYPE html><html lang=\"en\"><head><meta charset=\"utf-8\"><title>Comparison</title>"
            + "<style>body{font-family:DejaVu Sans,sans-serif;margin:24px 40px}table{border-collapse:collapse}th,td{padding:5px 12px;border-bottom:1px solid #ddd;text-align:right}th:first-child,td:first-child{text-align:left}</style></head><body>");
        table.Html(s);
        s.Append("</body></html>\n");
        return s.ToString();
    }
}
