using System.Globalization;

namespace Quillmoor.Game.Automation;

/// <summary>How one autopilot run of a level ended: finished, or the reason it could not finish.</summary>
public sealed record AutoplayResult(int Level, bool Completed, double GameSeconds, double WallSeconds, string Reason)
{
    /// <summary>The one line a run prints: "level N completed in T s of game time (W s wall)", or why not.</summary>
    public string Line => Completed
        ? string.Create(CultureInfo.InvariantCulture, $"level {Level} completed in {GameSeconds:0.0} s of game time ({WallSeconds:0.0} s wall)")
        : string.Create(CultureInfo.InvariantCulture, $"level {Level} not completed after {GameSeconds:0.0} s of game time: {Reason}");
}
