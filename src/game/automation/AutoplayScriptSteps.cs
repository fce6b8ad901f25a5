using Quillmoor.Platform.Automation;

namespace Quillmoor.Game.Automation;

/// <summary>
/// <c>autoplay [SECONDS]</c>: the autopilot plays the level open in "Gameplay" to its finish (within SECONDS of
/// game time, default 900) and the step prints its one line; a level it cannot finish fails the step with the reason.
/// </summary>
public static class AutoplayScriptSteps
{
    public static void AddTo(ScriptRunner runner, TextWriter output)
    {
        runner.AddStep("autoplay", c =>
        {
            if (c.Args.Count > 1) throw new ScriptFailure($"expects at most 1 argument, got {c.Args.Count}");
            double limit = c.Args.Count == 1 ? Seconds(c.Arg(0)) : LevelAutoplay.DefaultLimit;
            var result = new LevelAutoplay(c.Host).Drive(limit);
            if (!result.Completed) throw new ScriptFailure(result.Line);
            output.WriteLine(result.Line);
        });
    }

    private static double Seconds(string word) =>
        double.TryParse(word, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var s) && s > 0 && s <= ScriptRunner.MaxSeconds
            ? s : throw new ScriptFailure($"'{word}' is not a number of seconds");
}
