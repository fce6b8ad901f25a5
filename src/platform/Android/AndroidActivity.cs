/*
 * Answers getSystemService with objects made on first request and kept by name, so asking twice
 * for "vibrator" returns the same one.
 */
namespace Quillmoor.Platform.Android;

/// <summary>The running activity: hands out system services by name.</summary>
public sealed class AndroidActivity() : AndroidObject("android.app.Activity")
{
    private readonly Dictionary<string, AndroidObject> services = [];

    protected override object? Answer(string method, object?[] args)
    {
        // Another method, a wrong argument count or a non-string name yields null and creates
        // nothing.
        if (method != "getSystemService" || args.Length != 1 || args[0] is not string name) return null;
        if (!services.TryGetValue(name, out var s))
        {
            s = name == "vibrator" ? new AndroidObject("android.os.Vibrator") : new AndroidObject("android.service." + name);
            services[name] = s;
        }
        return s;
    }
}
