using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Window;

/// <summary>
/// Every mouse-button press and release in the order the window system sent them. raylib keeps only each
/// button's state at the moment it polls, once a frame, so a press and a release that both fall between two
/// polls (a quick click at a low frame rate) leave no trace there. The window library raylib is built on calls a
/// function for each event; this puts a function of ours in front of raylib's (which still runs) and keeps the
/// events until the input feed takes them. The window library's functions are found in the raylib library's
/// own symbol table, next to an exported raylib function whose address gives where the library was loaded;
/// without them the feed falls back to raylib's states.
/// </summary>
internal static unsafe class MouseButtonLog
{
    private const int Capacity = 64;

    private static readonly (int Button, bool Down)[] events = new (int, bool)[Capacity];
    private static int count;
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> previous;

    public static bool Installed { get; private set; }

    /// <summary>
    /// The library's path and the window library's symbols, read from its file on a worker thread (the window
    /// need not be open yet, only raylib loaded); null where this platform or the library does not have them.
    /// </summary>
    public static Task<(string Path, ElfSymbols Symbols)?> ReadSymbols()
    {
        if (Installed || !OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64)
            return Task.FromResult<(string, ElfSymbols)?>(null);
        return Task.Run<(string, ElfSymbols)?>(() =>
        {
            string? path = LoadedLibrary("libraylib.so");
            if (path == null) return null;
            var symbols = ElfSymbols.Read(path, new HashSet<string>(StringComparer.Ordinal) { "InitWindow", "glfwSetMouseButtonCallback", "glfwGetCurrentContext" });
            return symbols == null ? null : (path, symbols);
        });
    }

    /// <summary>
    /// Installs the hook on the window made current by the window's opening, with the symbols <see cref="ReadSymbols"/>
    /// began reading; false (and nothing changed) when it cannot.
    /// </summary>
    public static bool TryInstall(Task<(string Path, ElfSymbols Symbols)?> read)
    {
        if (Installed) return true;
        if (read.GetAwaiter().GetResult() is not var (path, symbols) || !NativeLibrary.TryLoad(path, out var handle)) return false;
        if (!symbols.TryGet("InitWindow", out ulong init)
            || !symbols.TryGet("glfwSetMouseButtonCallback", out ulong set)
            || !symbols.TryGet("glfwGetCurrentContext", out ulong current)
            || !NativeLibrary.TryGetExport(handle, "InitWindow", out nint initAt))
        {
            return false;
        }
        nint bias = initAt - (nint)init;
        var getCurrent = (delegate* unmanaged[Cdecl]<nint>)(bias + (nint)current);
        var setCallback = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)(bias + (nint)set);
        nint window = getCurrent();
        if (window == 0) return false;
        var before = setCallback(window, &OnButton);
        if (before == null)
        {
            // Not what raylib sets up: leave the window as it was.
            setCallback(window, null);
            return false;
        }
        previous = before;
        Installed = true;
        return true;
    }

    /// <summary>Takes the events since the last call, oldest first, into <paramref name="into"/>; returns how many.</summary>
    public static int Drain(Span<(int Button, bool Down)> into)
    {
        int n = Math.Min(count, into.Length);
        events.AsSpan(0, n).CopyTo(into);
        count = 0;
        return n;
    }

    // The window library calls this on the main thread while raylib polls for events.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        // Release 0 and press 1; a full log keeps its oldest events, so a press is never left without its release.
        if ((action == 0 || action == 1) && count < Capacity) events[count++] = (button, action == 1);
        else if (action == 0 && count == Capacity) events[Capacity - 1] = (button, false);
        var next = previous;
        if (next != null) next(window, button, action, mods);
    }

    /// <summary>The path of a loaded library whose file name begins with <paramref name="fileName"/>, from the process's memory map.</summary>
    private static string? LoadedLibrary(string fileName)
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                int slash = line.IndexOf('/');
                if (slash < 0) continue;
                string path = line[slash..];
                if (Path.GetFileName(path).StartsWith(fileName, StringComparison.Ordinal)) return path;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        return null;
    }
}
