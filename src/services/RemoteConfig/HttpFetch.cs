using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.RemoteConfig;

/// <summary>
/// One http(s) fetch of the configuration, running on the thread pool so that no frame and no SDK thread
/// waits on the network. The main thread looks at it once a frame (through the SDK pump's timed work):
/// the answer is handed on when it is complete, and once <see cref="ConfigSource.Timeout"/> of the host's
/// real time has passed without a complete answer, headers and body together, the fetch is cancelled and
/// given up as failed. Over the network the wall clock bounds it too, whichever comes first.
/// </summary>
internal sealed class HttpFetch
{
    private readonly SdkPump pump;
    private readonly CancellationTokenSource cancel;
    private readonly Task<string> body;
    private readonly double deadline;
    private readonly Action<Func<string>> finish;

    private HttpFetch(SdkPump pump, Uri uri, CancellationToken stop, Action<Func<string>> finish)
    {
        this.pump = pump;
        this.finish = finish;
        cancel = CancellationTokenSource.CreateLinkedTokenSource(stop);
        cancel.CancelAfter(ConfigSource.Timeout);
        deadline = Time.RealTime + ConfigSource.Timeout.TotalSeconds;
        var token = cancel.Token;
        body = Task.Run(() => ConfigSource.ReadHttpAsync(uri, token), token);
    }

    /// <summary>
    /// Starts the fetch; <paramref name="finish"/> runs on the main thread once, with a function that gives
    /// the text or throws <see cref="IOException"/> (when the fetch failed or ran out of time).
    /// </summary>
    public static void Start(SdkPump pump, Uri uri, CancellationToken stop, Action<Func<string>> finish) =>
        new HttpFetch(pump, uri, stop, finish).Watch();

    private void Watch() => pump.After(0, Poll);

    private void Poll()
    {
        if (body.IsCompleted)
        {
            cancel.Dispose();
            finish(() => Result(body));
            return;
        }
        if (Time.RealTime + 1e-9 >= deadline)
        {
            cancel.Cancel();
            string seconds = ConfigSource.Timeout.TotalSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
            finish(() => throw new IOException($"no complete answer within {seconds} s"));
            // The abandoned read ends on its own once cancelled; its outcome is no longer wanted.
            body.ContinueWith(static (t, c) => { _ = t.Exception; ((CancellationTokenSource)c!).Dispose(); }, cancel, TaskScheduler.Default);
            return;
        }
        Watch();
    }

    private static string Result(Task<string> t)
    {
        if (t.IsCanceled) throw new IOException("the fetch was cancelled");
        try
        {
            return t.GetAwaiter().GetResult();
        }
        catch (OperationCanceledException e)
        {
            throw new IOException($"no complete answer within {ConfigSource.Timeout.TotalSeconds} s", e);
        }
    }
}
