using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Audio;

/// <summary>
/// Linux's sound library prints every failed probe of a missing card to stderr; a machine without sound
/// should get our one line instead, so its messages are swallowed while the device opens.
/// </summary>
internal static unsafe partial class AlsaQuiet
{
    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    public static void Apply()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No such library: nothing will print either.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int err, nint format)
    {
    }
}
