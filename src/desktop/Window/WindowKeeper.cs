using Quillmoor.Platform.Engine;
using Raylib_cs;

namespace Quillmoor.Desktop.Window;

/// <summary>
/// Puts the window back where the kept placement says when it opens, follows its windowed size and place
/// while it runs (full screen does not count: leaving it gives the windowed size back), and keeps the last
/// of them, with the full-screen state, when it closes.
/// </summary>
internal sealed class WindowKeeper(string dataDir, TextWriter output)
{
    private int width, height;
    private int? x, y;

    /// <summary>Right after the window opened: its place, if the kept one is still on a monitor, and full screen.</summary>
    public void Restore(WindowPlacement? kept)
    {
        // A window that opens full screen keeps its windowed size and place for the next run.
        if (kept != null) (width, height, x, y) = (kept.Width, kept.Height, kept.X, kept.Y);
        if (kept != null && kept.PositionFits(Monitors())) Raylib.SetWindowPosition(kept.X!.Value, kept.Y!.Value);
        if (kept is { FullScreen: true } && !Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
        Track();
    }

    /// <summary>Once a frame: the windowed size and place, while windowed and not minimised.</summary>
    public void Track()
    {
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowMinimized()) return;
        width = Raylib.GetScreenWidth();
        height = Raylib.GetScreenHeight();
        var p = Raylib.GetWindowPosition();
        (x, y) = ((int)p.X, (int)p.Y);
    }

    public void Keep()
    {
        var placement = new WindowPlacement { Width = width, Height = height, X = x, Y = y, FullScreen = Screen.FullScreen };
        if (!placement.SizeIsSane) return;
        try
        {
            WindowMemory.Save(dataDir, placement);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            output.WriteLine($"quillmoor: the window placement could not be kept: {e.Message}");
        }
    }

    private static List<(int X, int Y, int Width, int Height)> Monitors()
    {
        var list = new List<(int, int, int, int)>();
        for (int i = 0, n = Raylib.GetMonitorCount(); i < n; i++)
        {
            var p = Raylib.GetMonitorPosition(i);
            list.Add(((int)p.X, (int)p.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return list;
    }
}
