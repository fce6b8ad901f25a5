using System.Globalization;

namespace Quillmoor.Game.Automation;

/// <summary>How one autopilot run of a level ended: finished, or the reason it could not finish.</summary>
public sealed record AutoplayResult(int Level, bool Completed, double GameSeconds, double WallSeconds, string Reason)
{
    /// <summary>
    /// The one line a run prints: "level N completed in T s of game time (W s wall, F times real time)", or why
    /// not. F is the game time over the wall time, whose clock may have started before the drive (the boot).
    /// </summary>
    public string Line => Completed
        ? string.Create(CultureInfo.InvariantCulture, $"level {Level} completed in {GameSeconds:0.0} s of game time ({WallSeconds:0.00} s wall, {RealTimes:0} times real time)")
        : string.Create(CultureInfo.InvariantCulture, $"level {Level} not completed after {GameSeconds:0.0} s of game time: {Reason}");

    /// <summary>How many times faster than real time the level ran.</summary>
    public double RealTimes => WallSeconds > 0 ? GameSeconds / WallSeconds : double.PositiveInfinity;
}
