using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Window;

/// <summary>
/// On Linux the window library draws through X11 and crashes the whole process inside its window call when no X
/// display can be reached, so the display is tried first, the way the window library would connect to it.
/// The probe's connection stays open until the window has opened (<see cref="Release"/>): a display server that
/// starts afresh when its last client leaves, as a virtual one does, would otherwise reset between the two
/// connections and keep the window waiting for it.
/// </summary>
internal static partial class DisplayProbe
{
    private static nint held;

    /// <summary>Null when a window can be asked for; otherwise why not, in a few words.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "no display was found (DISPLAY is not set)";
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0) return $"the display '{name}' cannot be reached";
            Release();
            held = display;
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the X11 client library (libX11) is not installed";
        }
    }

    /// <summary>Closes the probe's connection, once the window has its own (or could not get one).</summary>
    public static void Release()
    {
        if (held == 0) return;
        XCloseDisplay(held);
        held = 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
