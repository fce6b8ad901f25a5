namespace Quillmoor.Desktop.Tests.Cli;

/// <summary>A player's first launch as a script: the privacy policy, the menu, level 1 driven to its finish, back to the menu.</summary>
internal static class FirstLaunch
{
    /// <summary>The named controls each stage's picture shows; a run with pictures locates them in the window.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Shown = new Dictionary<string, string[]>
    {
        ["splash"] = ["SplashCanvas/PolicyPanel/Card", "SplashCanvas/PolicyPanel/Card/Accept"],
        ["menu"] = ["Play", "DRIVER"],
        ["intro"] = ["PanelCanvas/IntroDialogue/Card", "PanelCanvas/IntroDialogue/Card/StartButton"],
        ["complete"] = ["PanelCanvas/CompletePanel/Card", "PanelCanvas/CompletePanel/Card/NextButton", "PanelCanvas/CompletePanel/Card/HomeButton"],
        ["back"] = ["Play"],
    };

    /// <param name="shot">a screenshot step for a stage name, or null for none</param>
    public static string[] Script(Func<string, string?> shot, params string[] after)
    {
        var lines = new List<string> { "scene Splash", "wait 1", "expect-scene Splash" };
        void Shot(string stage)
        {
            if (shot(stage) is not string step) return;
            lines.Add(step);
            foreach (var name in Shown[stage]) lines.Add("locate " + name);
        }
        Shot("splash");
        lines.AddRange(["click Accept", "wait 20", "expect-scene Main"]);
        Shot("menu");
        lines.AddRange(["click Play", "frames 5", "click Level1", "wait 4", "expect-scene Gameplay"]);
        Shot("intro");
        lines.AddRange(["autoplay", "wait 1", "expect UIManager.isLevelComplete True"]);
        Shot("complete");
        lines.AddRange(["click PanelCanvas/CompletePanel/Card/HomeButton", "wait 4", "expect-scene Main"]);
        Shot("back");
        lines.AddRange(["pref-expect Money 510", "pref-expect Level 1", "pref-expect PrivacyPolicy 1"]);
        lines.AddRange(after);
        return [.. lines];
    }
}
