namespace Quillmoor.Desktop.Window;

/// <summary>How the window was when it last closed: its windowed size and place, and whether it was full screen.</summary>
public sealed record WindowPlacement
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>The top left corner on the desktop, or null when it was never known.</summary>
    public int? X { get; init; }
    public int? Y { get; init; }
    public bool FullScreen { get; init; }

    /// <summary>True when the size is one the window accepts (as <c>--window</c> would).</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public bool SizeIsSane => Width is >= 320 and <= 8192 && Height is >= 240 and <= 8192;

    /// <summary>
    /// True when a window at the kept corner would show enough of its top (where it is grabbed) on one of
    /// <paramref name="monitors"/>: a monitor unplugged since, or a resolution made smaller, must not leave
    /// it out of reach.
    /// </summary>
    public bool PositionFits(IReadOnlyList<(int X, int Y, int Width, int Height)> monitors)
    {
        if (X is not int x || Y is not int y) return false;
        const int grab = 64;
        foreach (var m in monitors)
        {
            int left = Math.Max(x, m.X), right = Math.Min(x + Width, m.X + m.Width);
            bool topOnMonitor = y >= m.Y && y + grab <= m.Y + m.Height;
            if (topOnMonitor && right - left >= grab) return true;
        }
        return false;
    }
}
