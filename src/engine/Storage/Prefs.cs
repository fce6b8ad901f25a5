using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Storage;

/// <summary>
/// The game's view of the save store. Writes stay in memory; the store reaches the disk on an explicit
/// <see cref="Save"/>, about a second after the first unflushed write, and when the app pauses or quits.
/// </summary>
public static class Prefs
{
    /// <summary>Real seconds an unflushed write may wait before the store flushes by itself.</summary>
    public const double AutoFlushSeconds = 1.0;

    private static PrefsState S => World.RunState<PrefsState>();
    private static IPrefsStore? store { get => S.store; set => S.store = value; }
    private static double dirtySince { get => S.dirtySince; set => S.dirtySince = value; }
    private static bool failing { get => S.failing; set => S.failing = value; }

    public static IPrefsStore Store
    {
        get => store ??= new MemoryPrefsStore();
        set
        {
            store = value;
            dirtySince = -1;
            failing = false;
        }
    }

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void SetInt(string key, int value)
    {
        Store.SetInt(key, value);
        MarkDirty();
    }

    public static void SetFloat(string key, float value)
    {
        Store.SetFloat(key, value);
        MarkDirty();
    }

    public static void SetString(string key, string value)
    {
        Store.SetString(key, value);
        MarkDirty();
    }

    public static void DeleteKey(string key)
    {
        Store.DeleteKey(key);
        MarkDirty();
    }

    /// <summary>True while the last flush failed; the changes wait in memory for the next try.</summary>
    public static bool Failing => failing;

    /// <summary>
    /// Flushes the store to disk now. A flush that fails keeps the changes in memory and is tried again a
    /// second later; the first failure says so in one line, and so does the first flush that works again.
    /// </summary>
    public static void Save()
    {
        dirtySince = -1;
        try
        {
            Store.Flush();
            if (failing)
            {
                failing = false;
                Log.Notice("save store: writing works again; the changes kept in memory are saved");
            }
        }
        catch (ObjectDisposedException)
        {
            // The run has closed the store; what it held was written (or reported) on closing.
        }
        catch (Exception e)
        {
            if (!failing)
            {
                failing = true;
                Log.Notice($"save store: cannot write the save ({e.Message}); the changes stay in memory and are retried");
            }
            dirtySince = World.HasCurrent ? World.Current.Clock.RealTime : 0;
        }
    }

    /// <summary>Called once per frame by the host with the real time; flushes writes older than a second.</summary>
    public static void Tick(double realTime)
    {
        if (dirtySince < 0)
        {
            if (store != null && store.IsDirty) dirtySince = realTime;
            return;
        }
        if (realTime - dirtySince >= AutoFlushSeconds) Save();
    }

    private static void MarkDirty()
    {
        if (dirtySince < 0) dirtySince = World.HasCurrent ? World.Current.Clock.RealTime : 0;
    }
}
