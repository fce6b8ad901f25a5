using Quillmoor.Platform.Storage;

namespace Quillmoor.Desktop.Install;

/// <summary>
/// Runs the program so that an exception nobody caught ends it with a crash report instead of a bare
/// stack trace: the save is flushed first, then <c>crash-&lt;time&gt;.txt</c> is written in the data folder
/// and one line says where. The report is made in an exception filter, before the run's windows and
/// stores are closed by the unwinding, so the save is flushed while it is still open.
/// </summary>
public static class CrashGuard
{
    /// <summary>The exit code of a crashed run.</summary>
    public const int CrashExit = 3;

    private static int reported;

    public static int Run(Func<int> run, string dataDir, TextWriter output)
    {
        UnhandledExceptionEventHandler onThread = (_, a) =>
        {
            if (a.ExceptionObject is Exception e) Report(e, dataDir, output);
        };
        AppDomain.CurrentDomain.UnhandledException += onThread;
        try
        {
            return run();
        }
        catch (Exception e) when (Report(e, dataDir, output))
        {
            return CrashExit;
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= onThread;
        }
    }

    /// <summary>Flushes the save and writes the report, once per process; always true (the filter takes the exception).</summary>
    internal static bool Report(Exception e, string dataDir, TextWriter output)
    {
        if (Interlocked.Exchange(ref reported, 1) == 1) return true;
        string save = FlushSave();
        var now = DateTime.UtcNow;
        try
        {
            string path = CrashReport.Write(dataDir, e, now, save, LogTail.Lines());
            output.WriteLine($"quillmoor: the game crashed ({e.GetType().Name}: {e.Message}); a report is in {path}");
        }
        catch (Exception io) when (io is IOException or UnauthorizedAccessException)
        {
            try
            {
                string path = CrashReport.Write(Path.GetTempPath(), e, now, save, LogTail.Lines());
                output.WriteLine($"quillmoor: the game crashed ({e.GetType().Name}: {e.Message}); the data folder could not take the report ({io.Message}), it is in {path}");
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                output.WriteLine($"quillmoor: the game crashed and no report could be written: {e}");
            }
        }
        return true;
    }

    /// <summary>What happened to the save, in a few words.</summary>
    private static string FlushSave()
    {
        try
        {
            Prefs.Save();
            return "flushed before this report";
        }
        catch (ObjectDisposedException)
        {
            return "already closed by the run";
        }
        catch (Exception e)
        {
            return $"could not be flushed: {e.GetType().Name}: {e.Message}";
        }
    }

    /// <summary>Lets the next crash of this process be reported again (tests start many runs in one process).</summary>
    internal static void Rearm() => Interlocked.Exchange(ref reported, 0);
}
