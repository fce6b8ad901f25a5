namespace Quillmoor.Platform.Android;

/// <summary>The running activity: hands out system services by name.</summary>
public sealed class AndroidActivity() : AndroidObject("android.app.Activity")
{
    private readonly Dictionary<string, AndroidObject> services = [];

    /// <summary>"startActivity" with the Wi-Fi picker's intent opens the network settings; any other intent finds no activity.</summary>
    protected override void OnCall(string method, object?[] args)
    {
        if (method != "startActivity") return;
        if (args.Length == 1 && args[0] is AndroidIntent { Action: WifiManager.ACTION_PICK_WIFI_NETWORK }) NetworkSettings.Open();
        else throw new InvalidOperationException("android.content.ActivityNotFoundException: no activity for the intent");
    }

    protected override object? Answer(string method, object?[] args)
    {
        if (method != "getSystemService" || args.Length != 1 || args[0] is not string name) return null;
        if (!services.TryGetValue(name, out var s))
        {
            s = name == "vibrator" ? new AndroidObject("android.os.Vibrator") : new AndroidObject("android.service." + name);
            services[name] = s;
        }
        return s;
    }
}
