using System.Globalization;
using System.Text;
using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Android;

/// <summary>
/// Desktop stand-in for the native monetization plugin. Its log lines go, one per line with the time and
/// the level, to <see cref="LogFileName"/> in the data folder once <see cref="Open"/> was called, and the
/// last <see cref="Keep"/> stay in memory ("LEVEL message"). Line breaks inside a message are written as
/// "\n" so that one message stays one line. The advertising identifier is never written to the log.
/// </summary>
public static class VTMonetization
{
    public const string ClassName = "com.vantrel.device.VTMonetization";
    public const string LogFileName = "monetization.log";
    public const int Keep = 1024;

    private static VTMonetizationState S => World.RunState<VTMonetizationState>();
    private static RecordLog<string> log { get => S.log; set => S.log = value; }

    /// <summary>The most recent log lines, oldest first, as "LEVEL message".</summary>
    public static IReadOnlyList<string> RecentLines => log.Recent;

    public static void Open(string dataDir)
    {
        if (!string.IsNullOrEmpty(dataDir)) log.Open(Path.Combine(dataDir, LogFileName));
    }

    public static void Flush() => log.Flush();

    public static void Close() => log.Close();

    internal static object? Invoke(string method, object?[] args)
    {
        switch (method)
        {
            case "logMessage":
                Write("INFO", Message(method, args));
                return null;
            case "logWarning":
                Write("WARN", Message(method, args));
                return null;
            case "logError":
                Write("ERROR", Message(method, args));
                return null;
            case "getAdvertisingId":
                if (args.Length != 1) throw NoSuchMethod(method);
                return AdvertisingId.Get(HostInfo.Current.DataDir);
            default:
                throw NoSuchMethod(method);
        }
    }

    private static string Message(string method, object?[] args) =>
        args.Length == 1 && args[0] is string or null ? (string?)args[0] ?? "null" : throw NoSuchMethod(method);

    private static InvalidOperationException NoSuchMethod(string method) =>
        new($"java.lang.NoSuchMethodError: no matching static method {method} in {ClassName}");

    private static void Write(string level, string message)
    {
        string oneLine = message.Replace("\r\n", "\\n").Replace('\r', '\n').Replace("\n", "\\n");
        string line = level + " " + oneLine;
        log.Add(line, static l => Encoding.UTF8.GetBytes(DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture) + " " + l + "\n"));
    }
}
