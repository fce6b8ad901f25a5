/*
 * Turns moments in the menus and levels into nested AppMetrica attributes. The named methods, such
 * as LevelStart, choose the path and the outcome, a tier method fixes how deep the path goes, and
 * Report builds the maps and sends them. The texts held in the properties become the keys and
 * values of the reports, so changing one changes what the service receives. Callers reach the
 * object through instace, which is null until the first Awake.
 */
using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Monetization.Analytics;

/// <summary>
/// Reports the player's way through the menus and levels to AppMetrica as one event named after the game,
/// whose attributes are a chain of one-entry maps: main menu → level selection → level → what happened.
/// Reports go straight to the service on the calling thread; nothing is remembered between them.
/// </summary>
public sealed class GameEventsManager : Behaviour
{
    /// <summary>The last manager created; the way in for callers.</summary>
    public static GameEventsManager? instace;

    /// <summary>
    /// The outermost key of every named report below, including those about levels.
    /// </summary>
    public string Main_Scene { get; } = "Main_Menu";
    public string Level_Selection { get; } = "Level_Selection";
    /// <summary>
    /// Ends in an underscore because the truck number is appended: "2" gives "Truck_Selected_2".
    /// </summary>
    public string Truck_Selection { get; } = "Truck_Selected_";
    public string Level { get; } = "Level_";
    /// <summary>
    /// Hides the Start method inherited from Behaviour, the one SplashPopup overrides; inside this
    /// class the name means this text.
    /// </summary>
    public new string Start { get; } = "Start";
    public string End { get; } = "End";
    public string Fail { get; } = "Fail";
    public string Complete { get; } = "Complete";
    public string Pause { get; } = "Pause";
    public string GameName { get; } = "Quillmoor";

    protected override void Awake() => instace = this;

    public void EnterInMainMenu() => ReportEventFor1Tier(Main_Scene, Start);

    public void ExitFromMainMenu() => ReportEventFor1Tier(Main_Scene, End);

    public void EnterInLevelSalection() => ReportEventFor2Tier(Main_Scene, Level_Selection, Start);

    public void ExitFromLevelSelection() => ReportEventFor2Tier(Main_Scene, Level_Selection, End);

    /// <summary>
    /// LevelStart("5") sends Main_Menu → Level_Selection → Level_5 → "Start". The number is
    /// appended as given, so a null or empty one leaves the key "Level_".
    /// </summary>
    public void LevelStart(string levelNumner) => ReportEventFor3Tier(Main_Scene, Level_Selection, Level + levelNumner, Start);

    public void LevelComplete(string levelNumner) => ReportEventFor3Tier(Main_Scene, Level_Selection, Level + levelNumner, Complete);

    public void LevelFail(string levelNumner) => ReportEventFor3Tier(Main_Scene, Level_Selection, Level + levelNumner, Fail);

    public void LevelPause(string levelNumner) => ReportEventFor3Tier(Main_Scene, Level_Selection, Level + levelNumner, Pause);

    /// <summary>
    /// The truck takes the place of the outcome: it is the value under the level's key, not a
    /// further tier.
    /// </summary>
    public void TruckSelected(string levelNumner, string truckNumber) =>
        ReportEventFor3Tier(Main_Scene, Level_Selection, Level + levelNumner, Truck_Selection + truckNumber);

    /// <summary>
    /// The value moves to the front in the call to Report, because the params list of keys has to
    /// come last.
    /// </summary>
    public void ReportEventFor1Tier(string firstParent, string value) => Report(value, firstParent);

    public void ReportEventFor2Tier(string firstParent, string secondParent, string value) => Report(value, firstParent, secondParent);

    public void ReportEventFor3Tier(string firstParent, string secondParent, string thirdParent, string value) =>
        Report(value, firstParent, secondParent, thirdParent);

    public void ReportEventFor4Tier(string firstParent, string secondParent, string thirdParent, string forthParent, string value) =>
        Report(value, firstParent, secondParent, thirdParent, forthParent);

    public void ReportEventFor5Tier(string firstParent, string secondParent, string thirdParent, string forthParent, string fifthParent,
        string value) =>
        Report(value, firstParent, secondParent, thirdParent, forthParent, fifthParent);

    public void ReportEventFor6Tier(string firstParent, string secondParent, string thirdParent, string forthParent, string fifthParent,
        string sixthParent, string value) =>
        Report(value, firstParent, secondParent, thirdParent, forthParent, fifthParent, sixthParent);

    public void ReportEventFor7Tier(string firstParent, string secondParent, string thirdParent, string forthParent, string fifthParent,
        string sixthParent, string seventhParent, string value) =>
        Report(value, firstParent, secondParent, thirdParent, forthParent, fifthParent, sixthParent, seventhParent);

    public void ReportEventFor8Tier(string firstParent, string secondParent, string thirdParent, string forthParent, string fifthParent,
        string sixthParent, string seventhParent, string eightParent, string value) =>
        Report(value, firstParent, secondParent, thirdParent, forthParent, fifthParent, sixthParent, seventhParent, eightParent);

    public void ReportEventFor9Tier(string firstParent, string secondParent, string thirdParent, string forthParent, string fifthParent,
        string sixthParent, string seventhParent, string eightParent, string ninthParent, string value) =>
        Report(value, firstParent, secondParent, thirdParent, forthParent, fifthParent, sixthParent, seventhParent, eightParent, ninthParent);

    /// <summary>The innermost map holds the last key with the value; each earlier key wraps the map built so far.</summary>
    private void Report(string value, params string[] keys)
    {
        // Typed as object because it holds the plain text first and a map after each pass.
        object inner = value;
        // Runs from the last key to the first, so that the first ends up outermost: keys A, B with
        // value V give {B: V}, then {A: {B: V}}. A null key makes the dictionary throw, and
        // nothing is sent.
        for (int i = keys.Length - 1; i >= 0; i--) inner = new Dictionary<string, object> { [keys[i]] = inner };
        // The cast needs at least one key; with none, inner would still be the string and the cast
        // would throw. Each tier method passes one or more.
        AppMetrica.ReportEvent(GameName, (Dictionary<string, object>)inner);
    }
}
