/*
 * Answers static field lookups by name: the one known field yields its constant, and any other
 * name throws an InvalidOperationException worded like Java's NoSuchFieldError.
 */
namespace Quillmoor.Platform.Android;

/// <summary>Stand-in for the static side of "android.net.wifi.WifiManager".</summary>
public static class WifiManager
{
    public const string ClassName = "android.net.wifi.WifiManager";
    public const string ACTION_PICK_WIFI_NETWORK = "android.net.wifi.PICK_WIFI_NETWORK";

    internal static object? GetStatic(string field) => field switch
    {
        "ACTION_PICK_WIFI_NETWORK" => ACTION_PICK_WIFI_NETWORK,
        _ => throw new InvalidOperationException($"java.lang.NoSuchFieldError: {field} in {ClassName}"),
    };
}
