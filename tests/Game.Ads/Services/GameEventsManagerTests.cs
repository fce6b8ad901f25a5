/*
 * Checks the nested AppMetrica events that GameEventsManager sends, first by calling its methods,
 * then from a script, and last by playing through the menus and a level. The reports go out on the
 * calling thread, so the outbox can be read right after a call with no frame in between. The scene
 * flow relies on the manager that the splash scene brings, and so loads that scene first. The
 * static instace refers to the manager added last.
 */
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.Menus;
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.Scenes;
using Quillmoor.Game.State;
using Quillmoor.Game.Tests.Ads;
using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Automation;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Tests.Services;

public class GameEventsManagerTests
{
    /// <summary>
    /// Opens two objects and closes neither. A plain value after it needs two closing braces, and a
    /// level object needs three, one of them its own.
    /// </summary>
    private const string Path = "{\"Main_Menu\":{\"Level_Selection\":";

    /// <summary>
    /// Keeps only the AppMetrica events with this name, in the order sent, so a test can compare
    /// the list as a whole.
    /// </summary>
    private static List<string> Reports() =>
        [.. AnalyticsOutbox.Recent.Where(e => e.Service == AppMetrica.Service && e.Name == "Quillmoor").Select(e => e.Text ?? "")];

    /// <summary>
    /// Numbers go into the key as given: "05" stays Level_05 and an empty one gives Level_. The
    /// nine-tier call takes nine keys and then the value, hence nine closing braces.
    /// </summary>
    [Fact]
    public void EachFixedReportSendsOneNestedEventStraightAway()
    {
        using var run = new HeadlessRun();
        var events = new SceneObject("Events").AddComponent<GameEventsManager>();
        (Action Report, string Json)[] cases =
        [
            (events.EnterInMainMenu, "{\"Main_Menu\":\"Start\"}"),
            (events.ExitFromMainMenu, "{\"Main_Menu\":\"End\"}"),
            (events.EnterInLevelSalection, Path + "\"Start\"}}"),
            (events.ExitFromLevelSelection, Path + "\"End\"}}"),
            (() => events.LevelStart("12"), Path + "{\"Level_12\":\"Start\"}}}"),
            (() => events.LevelComplete("5"), Path + "{\"Level_5\":\"Complete\"}}}"),
            (() => events.LevelFail("5"), Path + "{\"Level_5\":\"Fail\"}}}"),
            (() => events.LevelPause("05"), Path + "{\"Level_05\":\"Pause\"}}}"),
            (() => events.TruckSelected("3", "7"), Path + "{\"Level_3\":\"Truck_Selected_7\"}}}"),
            (() => events.LevelStart(""), Path + "{\"Level_\":\"Start\"}}}"),
            (() => events.ReportEventFor9Tier("a", "b", "c", "d", "e", "f", "g", "h", "i", "v"),
                "{\"a\":{\"b\":{\"c\":{\"d\":{\"e\":{\"f\":{\"g\":{\"h\":{\"i\":\"v\"}}}}}}}}}"),
        ];
        foreach (var (report, json) in cases)
        {
            int before = Reports().Count;
            report();
            // Reported on the calling thread, not at the next drain.
            Assert.Equal(before + 1, Reports().Count);
            // The count rose by exactly one, so the last entry is the one this case sent.
            Assert.Equal(json, Reports()[^1]);
        }
        // Only AppMetrica hears about it.
        Assert.All(AnalyticsOutbox.Recent, e => Assert.Equal(AppMetrica.Service, e.Service));
    }

    [Fact]
    public void AScriptReachesTheManagerTheSplashBringsAndChecksTheNestedEvents()
    {
        using var game = new GameWorld();
        // No manager is created here; the script's calls reach the one that comes with this scene.
        game.Load(SceneNames.Splash);
        var output = new StringWriter();
        var runner = new ScriptRunner(game.Host, output);
        AnalyticsScriptSteps.AddTo(runner);
        int code = runner.Run(
        [
            "call GameEventsManager.LevelStart 12",
            @"expect-event AppMetrica Quillmoor ""{\""Main_Menu\"":{\""Level_Selection\"":{\""Level_12\"":\""Start\""}}}""",
            "call GameEventsManager.TruckSelected 3 7",
            @"expect-event AppMetrica Quillmoor ""{\""Main_Menu\"":{\""Level_Selection\"":{\""Level_3\"":\""Truck_Selected_7\""}}}""",
        ]);
        // Passing the runner's output as the message shows which step failed and what it found.
        Assert.True(code == 0, output.ToString());
    }

    [Fact]
    public void ASecondManagerTakesOverAsTheWayIn()
    {
        using var run = new HeadlessRun();
        var first = new SceneObject("First").AddComponent<GameEventsManager>();
        // Adding the component is enough to set the static reference; no frame has run yet.
        Assert.Same(first, GameEventsManager.instace);
        var second = new SceneObject("Second").AddComponent<GameEventsManager>();
        Assert.Same(second, GameEventsManager.instace);
    }

    [Fact]
    public void TheMenusAndALevelReportTheirEntryExitSelectionStartTruckPauseCompletionAndFail()
    {
        using var game = new GameWorld();
        game.Load(SceneNames.Splash);
        game.Load(SceneNames.Main);
        game.Step();
        var main = Objects.FindComponent<Main>()!;
        main.Play();
        main.Back();
        main.Play();
        // Loading Main gives the first report, Play opens the level selection, Back closes it, and
        // the second Play opens it again.
        Assert.Equal(
            ["{\"Main_Menu\":\"Start\"}", Path + "\"Start\"}}", Path + "\"End\"}}", Path + "\"Start\"}}"],
            Reports());

        // Level 4 with the second truck: what the garage would have left behind.
        GameConstants.slctdLvl = 3;
        // Both selections count from zero: level 3 is reported as Level_4 and truck 2 as
        // Truck_Selected_3.
        GameConstants.slctdTruck = 2;
        // Leaving the main scene sends the Main_Menu "End" that heads the second list.
        game.Load(SceneNames.Gameplay);
        game.Step(2);
        var ui = UIManager.instance!;
        ui.StartLevel();
        ui.OpenPanel("Pause");
        ui.Resume();
        ui.LevelComplete();
        ui.OpenPanel("Fail");
        ui.OpenPanel("Fail");
        // The first four reports were checked above and are skipped. Resume adds none, so
        // "Complete" follows "Pause" directly, and the two openings of the Fail panel add a single
        // "Fail".
        Assert.Equal(
            [
                "{\"Main_Menu\":\"End\"}",
                Path + "{\"Level_4\":\"Start\"}}}",
                Path + "{\"Level_4\":\"Truck_Selected_3\"}}}",
                Path + "{\"Level_4\":\"Pause\"}}}",
                Path + "{\"Level_4\":\"Complete\"}}}",
                // The revive offer is not a fail yet; the panel after it is.
                Path + "{\"Level_4\":\"Fail\"}}}",
            ],
            Reports().Skip(4));
    }
}
