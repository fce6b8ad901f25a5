using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>Counters that tell cached rectangles when they must be laid out again.</summary>
internal static class UiLayout
{
    private static UiLayoutState S => World.RunState<UiLayoutState>();
    private static int screenWidth { get => S.screenWidth; set => S.screenWidth = value; }
    private static int screenHeight { get => S.screenHeight; set => S.screenHeight = value; }
    private static int screenVersion { get => S.screenVersion; set => S.screenVersion = value; }
    private static long layoutSerial { get => S.layoutSerial; set => S.layoutSerial = value; }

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
