namespace Quillmoor.Desktop.Tests.Window;

/// <summary>A test that needs an X server: the machine's display, or a virtual one through xvfb-run.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!WindowProgram.CanRun) Skip = "needs an X display: neither DISPLAY is set nor xvfb-run is installed";
    }
}
