using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Rewards;

/// <summary>App starts on one save: each start boots and opens the main menu with the device clock moved on by a span.</summary>
internal sealed class RunStarts
{
    public MemoryPrefsStore Store { get; } = new();

    public List<string> Lines { get; } = [];

    public GameWorld Start(TimeSpan later = default, Action<IPrefsStore>? save = null)
    {
        save?.Invoke(Store);
        var g = new GameWorld(Store);
        DeviceClock.Offset = later;
        Log.Sink = (_, m) => Lines.Add(m);
        g.Load("Boot");
        g.Load("Main");
        g.Step();
        return g;
    }

    /// <summary>The moment stored under "LoggedOutTime".</summary>
    public DateTime StoredMoment => DateTime.FromBinary(long.Parse(Store.GetString("LoggedOutTime"), System.Globalization.CultureInfo.InvariantCulture));
}
