using Quillmoor.Platform.Android;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Monetization.Core;

/// <summary>A one-line toast notice. Main thread. Without a current activity nothing is shown; nothing ever reaches the caller.</summary>
public static class MobileToast
{
    public static void Show(string message, bool isLong)
    {
        try
        {
            if (GetCurrentActivity() == null) return;
            Toasts.Show(message, isLong);
        }
        catch (Exception)
        {
            // A notice that cannot be shown is dropped.
        }
    }

    public static AndroidActivity? GetCurrentActivity() => AndroidPlayer.GetStatic("currentActivity") as AndroidActivity;
}
