using Quillmoor.Platform.Automation;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Desktop;

/// <summary>A script runner with every step the game's services add, for the headless and the window runs alike.</summary>
internal static class ScriptSetup
{
    /// <summary>The runner for <paramref name="script"/>, or null (and one line said) when the file is missing.</summary>
    public static ScriptRunner? Create(GameHost host, string script, TextWriter output, Action<ScriptRunner> hostSteps)
    {
        if (!File.Exists(script))
        {
            output.WriteLine($"quillmoor: script '{script}' not found");
            return null;
        }
        var runner = new ScriptRunner(host, output);
        UiScriptSteps.AddTo(runner);
        Quillmoor.Platform.Analytics.AnalyticsScriptSteps.AddTo(runner);
        Quillmoor.Platform.Ads.AdScriptSteps.AddTo(runner);
        Quillmoor.Game.Gameplay.GameplayScriptSteps.AddTo(runner);
        Quillmoor.Game.Automation.AutoplayScriptSteps.AddTo(runner, output);
        hostSteps(runner);
        return runner;
    }
}
