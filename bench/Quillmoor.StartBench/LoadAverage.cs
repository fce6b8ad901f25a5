namespace Quillmoor.StartBench;

/// <summary>The machine's one-minute load average, for the figures' context ("?" where it cannot be read).</summary>
internal static class LoadAverage
{
    public static string Read()
    {
        try
        {
            return File.ReadAllText("/proc/loadavg").Split(' ')[0];
        }
        catch (IOException)
        {
            return "?";
        }
        catch (UnauthorizedAccessException)
        {
            return "?";
        }
    }
}
