using Raylib_cs;

namespace Quillmoor.Desktop.Window;

/// <summary>The game's own icon on the window (title bar, task bar), from the PNG shipped beside the program.</summary>
internal static class WindowIcon
{
    public static string PngPath => Path.Combine(AppContext.BaseDirectory, "Assets", "icon", "quillmoor-64.png");

    public static void Set()
    {
        if (!File.Exists(PngPath)) return;
        var image = Raylib.LoadImage(PngPath);
        if (image.Width > 0) Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
