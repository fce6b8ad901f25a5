/*
 * Checks the report's numbers by writing small player folders under a temporary root, reading them
 * back through PlayerFolder.Find and Read, and passing the result to ReportBuilder.Build.
 * OnePlayer supplies one fixed history whose totals can be worked out by hand, and the tests reuse
 * it as a single player, as seven sharded players and as one side of a comparison. Text turns a
 * built report into printed tables so that two readings can be compared as strings. A changed
 * number in OnePlayer has to be carried into the assertions that depend on it.
 */
using Quillmoor.Desktop.Report;
using Quillmoor.Desktop.Simulation;

namespace Quillmoor.Desktop.Tests.Report;

/// <summary>The report's figures, from outboxes and ledgers written by hand for the test.</summary>
public class ReportFiguresTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the GUID gives each test a root of its own
    /// and none reads another's players.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "qm-report-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test that fails before writing a fixture may leave no root, and Directory.Delete
        // throws on a missing folder.
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    }

    private OutboxFixture Folder(string name) => new(Path.Combine(root, name));

    /// <summary>Two sessions of one player: a level failed into the water, revived, then completed; ads paced by frames.</summary>
    private void OnePlayer(string name, int index)
    {
        // The counts follow from this order: level 1 starts at frames 300 and 2001, so Started is
        // 2 with one restart. Coins takes seconds into the session, level, amount, balance
        // afterwards and reason, and Session closes that launch with its length.
        Folder(name).Player(index, "casual", "eea")
            .Consent(200, "Granted")
            .Progress(300, 1, "\\\"Start\\\"")
            .Placement(600, "Interstitial", "GamePause")
            .Placement(1200, "Interstitial", "MapClose")          // 10 s after the last one
            .Progress(1500, 1, "{\\\"Failed\\\":\\\"IntoTheWater\\\"}")
            .Placement(1600, "Rewarded", "REVIVE")
            .Revenue(1700, "Rewarded", "Mintegral", 0.01)
            .Progress(2000, 1, "\\\"Restart\\\"")
            .Progress(2001, 1, "\\\"Start\\\"")
            .Progress(4000, 1, "\\\"Completed\\\"")
            .Placement(4100, "Interstitial", "LevelComplete")     // 48.3 s on
            .Revenue(4100, "Interstitial", "Admob_Native", 0.004)
            .Raw("{this is not json")
            // A second launch: the frame count starts again, and so does the pacing.
            .Placement(100, "Interstitial", "LevelSelection")
            .Revenue(100, "Interstitial", "Admob_Native", 0.006)
            .Progress(400, 2, "\\\"Start\\\"")
            .Progress(900, 2, "{\\\"Failed\\\":\\\"OutOfFuel\\\"}")
            .Coins(50, 1, 10, 260, "Checkpoint").Coins(70, 2, 250, 510, "LevelPay").Session(120)
            .Coins(10, 2, 100, 610, "WelcomeBack").Coins(30, 2, -100, 510, "Fuel").Coins(40, 2, -500, 10, "Truck Ironvale 371").Session(60)
            .Write();
    }

    [Fact]
    public void LevelsCoinsAdsRevenueAndConsentAddUpFromOnePlayersFolder()
    {
        OnePlayer("player-00000", 0);
        var f = ReportBuilder.Build(PlayerFolder.Find([root]).Select(PlayerFolder.Read));

        // Play time is 120 s + 60 s = 180 s, or 3.0 minutes. The one bad line is the Raw text,
        // which is counted without stopping the read.
        Assert.Equal((1, 2, 3.0, 1), (f.Players, f.Sessions, f.PlayMinutes, f.BadLines));
        var one = f.Levels[1];
        Assert.Equal((2, 1, 1, 1, 0), (one.Started, one.Completed, one.Restarts, one.Revives, one.Exits));
        Assert.Equal(1, one.Failed["IntoTheWater"]);
        Assert.Equal(1, f.Levels[2].Failed["OutOfFuel"]);

        Assert.Equal(10, f.Earned["Checkpoint"]);
        Assert.Equal(250, f.Earned["LevelPay"]);
        Assert.Equal(100, f.Earned["WelcomeBack"]);
        Assert.Equal(100, f.Spent["Fuel"]);
        var truck = f.Trucks["Ironvale 371"];
        Assert.Equal([2], truck.Levels);
        // The truck was bought 40 s into the second session, after a first one of 120 s: 160 s of
        // play.
        Assert.Equal(160 / 60.0, truck.Minutes[0], 6);
        // No save in the folder: the balance is the ledger's last one, at the level reached.
        Assert.Equal([10], f.BalanceByReached[2]);

        Assert.Equal(4, f.PlacementTotal("Interstitial"));
        Assert.Equal(1, f.Placements["Rewarded"]["REVIVE"]);
        // Gaps only within a session: 10 s and 48.3 s. A gap of exactly the packaged 10 s delay is not shorter than it.
        Assert.Equal(2, f.InterstitialGaps.Count);
        Assert.Equal(10.0, f.InterstitialGaps[0], 6);
        Assert.Equal(0, f.GapsBelowDelay);
        // 0.004 from the first session plus 0.006 from the second.
        Assert.Equal(0.01, f.Revenue["Admob_Native"], 9);
        Assert.Equal(2, f.RevenueCount["Admob_Native"]);
        Assert.Equal(2, f.Impressions["Interstitial"]);
        Assert.Equal(1, f.Consent["eea · Granted"]);
        Assert.Equal(4 / 3.0, f.PerMinute(f.PlacementTotal("Interstitial")), 6);
    }

    [Fact]
    public void ShardsReadTogetherGiveTheSameReportAsOneRun()
    {
        const int players = 7;
        for (int i = 0; i < players; i++) OnePlayer(Path.Combine("all", ShardName(i)), i);
        var whole = Text([Path.Combine(root, "all")]);

        // Three shards, each in a folder of its own (as three machines would leave them), read together.
        var shards = new List<string>();
        var seen = new List<int>();
        for (int k = 1; k <= 3; k++)
        {
            string dir = Path.Combine(root, "shard" + k);
            shards.Add(dir);
            foreach (int i in ShardPlan.Players(players, k, 3))
            {
                seen.Add(i);
                OnePlayer(Path.Combine("shard" + k, ShardName(i)), i);
            }
        }
        // Sorted, the indices must be exactly 0 to 6, so a player dropped or dealt to two shards
        // fails here before the texts are compared.
        Assert.Equal(Enumerable.Range(0, players), seen.Order());
        Assert.Equal(whole, Text(shards));
        // Reversing the folders shows that the printed report does not depend on the order they
        // are read in.
        Assert.Equal(whole, Text([.. shards.AsEnumerable().Reverse()]));
    }

    [Fact]
    public void APageIsOneSelfContainedFileWithItsChartsAndTables()
    {
        OnePlayer("p", 0);
        var f = ReportBuilder.Build(PlayerFolder.Find([root]).Select(PlayerFolder.Read));
        string html = ReportPage.Html(f, "Players <test>", "sub");
        Assert.Contains("<svg", html);
        Assert.Contains("Players &lt;test&gt;", html);
        Assert.DoesNotContain("<script", html);
        // The SVG namespace is an identifier that browsers do not fetch, so it is removed before
        // looking for outside resources.
        Assert.DoesNotContain("http", html.Replace("http://www.w3.org/2000/svg", ""));
    }

    [Fact]
    public void TheComparisonShowsTheDifferenceInAdsPerMinute()
    {
        OnePlayer("a/player-00000", 0);
        Folder("b/player-00000").Placement(100, "Interstitial", "X").Placement(700, "Interstitial", "Y").Session(60).Write();
        var a = ReportBuilder.Build(PlayerFolder.Find([Path.Combine(root, "a")]).Select(PlayerFolder.Read));
        var b = ReportBuilder.Build(PlayerFolder.Find([Path.Combine(root, "b")]).Select(PlayerFolder.Read));
        var row = ReportCompare.Of(a, b, "A", "B").Rows.Single(r => r[0] == "Interstitial ads per minute");
        // A has 4 interstitials in 3 minutes (1.3333) and B has 2 in 1 minute (2); the difference
        // of 0.6667 is 50 % of A's rate.
        Assert.Equal(["Interstitial ads per minute", "1.3333", "2", "0.6667", "50 %"], row);
    }

    private static string ShardName(int i) => "player-" + i.ToString("D5", System.Globalization.CultureInfo.InvariantCulture);

    private static string Text(IReadOnlyList<string> dirs)
    {
        var f = ReportBuilder.Build(PlayerFolder.Find(dirs).Select(PlayerFolder.Read));
        var w = new StringWriter();
        ReportTables.Print(f, w);
        return w.ToString();
    }
}
