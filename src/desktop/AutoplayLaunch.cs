using System.Diagnostics;
using Quillmoor.Game.Automation;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Desktop;

/// <summary><c>--autoplay LEVEL [--autoplay-save KIND]</c>: the autopilot plays one level from boot to its finish on that save and prints one line.</summary>
internal static class AutoplayLaunch
{
    /// <summary>Exit 0 when the level was completed, 1 when it could not be, 2 for a level that does not exist.</summary>
    public static int Run(GameHost host, int level, string save, TextWriter output)
    {
        int count = LevelContent.Levels.Count;
        if (level < 1 || level > count)
        {
            output.WriteLine($"quillmoor: there is no level {level} (levels 1 to {count})");
            return 2;
        }
        // The wall clock runs from the boot: the scenes' building counts, the process start does not.
        var wall = Stopwatch.StartNew();
        LevelAutoplay.Open(host, level - 1, save);
        var result = new LevelAutoplay(host).Drive(wall: wall);
        output.WriteLine(result.Line);
        // The completion panel stays up a moment, as the player would see it.
        host.Step(30);
        return result.Completed ? 0 : 1;
    }
}
