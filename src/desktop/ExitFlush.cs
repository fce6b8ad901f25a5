using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Desktop;

/// <summary>Flushes the save when the process is told to stop (Ctrl+C, a terminate signal).</summary>
public sealed class ExitFlush : IDisposable
{
    private readonly GameHost host;

    public ExitFlush(GameHost host)
    {
        this.host = host;
        Console.CancelKeyPress += OnCancel;
        AppDomain.CurrentDomain.ProcessExit += OnExit;
    }

    private void OnCancel(object? sender, ConsoleCancelEventArgs e)
    {
        e.Cancel = true;
        host.RequestQuit();
    }

    private void OnExit(object? sender, EventArgs e) => Flush();

    private static void Flush()
    {
        try
        {
            Prefs.Save();
        }
        catch (ObjectDisposedException)
        {
            // The run already closed the store.
        }
    }

    public void Dispose()
    {
        Console.CancelKeyPress -= OnCancel;
        AppDomain.CurrentDomain.ProcessExit -= OnExit;
    }
}
