using System.Diagnostics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Desktop;

/// <summary>
/// Prints, once, how long after the process started the first frame of the run's first scene was done
/// (drawn, in the window): the first frame the player can act on. The start-up benchmark reads this line.
/// </summary>
internal sealed class StartReport
{
    public const string Prefix = "quillmoor: first frame ";

    private readonly World world;
    private readonly string scene;
    private readonly TextWriter output;

    private StartReport(World world, string scene, TextWriter output)
    {
        this.world = world;
        this.scene = scene;
        this.output = output;
        world.EndOfFrame += OnEndOfFrame;
    }

    /// <summary>Subscribe after the window, so the report follows the drawing of the frame.</summary>
    public static void Watch(World world, string scene, TextWriter output) => _ = new StartReport(world, scene, output);

    private void OnEndOfFrame()
    {
        if (world.Scenes.Active.Name != scene) return;
        world.EndOfFrame -= OnEndOfFrame;
        double ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        output.WriteLine($"{Prefix}{ms:0} ms after process start (scene {scene})");
        output.Flush();
    }
}
