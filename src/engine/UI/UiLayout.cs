using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>Counters that tell cached rectangles when they must be laid out again.</summary>
internal static class UiLayout
{
    private static int screenWidth = -1;
    private static int screenHeight = -1;
    private static int screenVersion;
    private static long layoutSerial;

    /// <summary>Changes whenever the window size changed since the previous call.</summary>
    public static int ScreenVersion
    {
        get
        {
            if (Screen.Width != screenWidth || Screen.Height != screenHeight)
            {
                screenWidth = Screen.Width;
                screenHeight = Screen.Height;
                screenVersion++;
            }
            return screenVersion;
        }
    }

    /// <summary>A number no earlier layout used, so children can tell their parent was laid out again.</summary>
    public static long NextSerial() => ++layoutSerial;
}
