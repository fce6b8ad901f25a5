using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Install;

/// <summary>
/// The Windows build has no console of its own (a double click opens only the window); started from a
/// terminal, it writes its lines into that terminal.
/// </summary>
internal static partial class WindowsConsole
{
    private const int AttachParentProcess = -1;

    public static void AttachToParent()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(AttachParentProcess);
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
