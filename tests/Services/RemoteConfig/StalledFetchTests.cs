/*
 * Checks that a remote-config fetch whose server takes the request but never completes its answer
 * is reported as failed at the deadline, while frames keep stepping. StallingServer answers on a
 * real loopback socket from its own task. The test puts the server's address in the host's
 * settings, starts the fetch and waits for Replied, then steps frames and watches FetchCompleted.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.RemoteConfig;

namespace Quillmoor.Platform.Tests.RemoteConfig;

/// <summary>A remote-settings server that answers part of the way and then stalls.</summary>
public sealed class StalledFetchTests
{
    /// <summary>A loopback server that reads one request, sends <c>reply</c> and then holds the connection open.</summary>
    private sealed class StallingServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port; Address reads the chosen one back from the
        /// listener.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly CancellationTokenSource stop = new();
        private readonly Task serving;

        public StallingServer(string reply)
        {
            // Listening has to begin first: it fixes the port that Address reports and lets Serve
            // accept.
            listener.Start();
            serving = Serve(reply);
        }

        public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/remote.json";

        public ManualResetEventSlim Replied { get; } = new();

        private async Task Serve(string reply)
        {
            try
            {
                using var client = await listener.AcceptTcpClientAsync(stop.Token);
                var stream = client.GetStream();
                var request = new byte[4096];
                int n = 0;
                // A request can arrive in pieces, so the whole buffer is searched again after each
                // read until the blank line that ends the headers.
                while (!Encoding.ASCII.GetString(request, 0, n).Contains("\r\n\r\n", StringComparison.Ordinal))
                    n += await stream.ReadAsync(request.AsMemory(n), stop.Token);
                await stream.WriteAsync(Encoding.ASCII.GetBytes(reply), stop.Token);
                await stream.FlushAsync(stop.Token);
                // With an empty reply nothing was sent, so this tells only that the request
                // arrived.
                Replied.Set();
                // Returning here would dispose the client and close the connection, and the fetch
                // would then see an end instead of a stall.
                await Task.Delay(Timeout.Infinite, stop.Token);
            }
            catch (OperationCanceledException)
            {
            }
        }

        public void Dispose()
        {
            // Cancelling ends whichever await Serve is in, and Serve swallows that exception, so
            // the wait below sees a normal finish.
            stop.Cancel();
            listener.Stop();
            serving.Wait(TimeSpan.FromSeconds(5));
        }
    }

    /// <summary>
    /// The first reply promises 64 body bytes and sends 15, so the client is left waiting for 49
    /// more.
    /// </summary>
    public static TheoryData<string, string> Replies => new()
    {
        { "headers, then a stalled body", "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: 64\r\n\r\n{\"AdsSettings\":" },
        { "nothing at all", "" },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void AStalledFetchGivesUpAtItsDeadlineWhileEveryFrameRunsWithoutWaitingForIt(string what, string reply)
    {
        using var server = new StallingServer(reply);
        var settings = new Dictionary<string, string> { ["remote-config"] = server.Address };
        using var host = new GameHost(new HostOptions { Settings = settings, RegisterScenes = s => s.Register("Empty", _ => { }) });
        host.World.Scenes.Load("Empty");
        host.Step();
        ConfigResponse? seen = null;
        void OnCompleted(ConfigResponse r) => seen = r;
        RemoteConfigService.FetchCompleted += OnCompleted;
        try
        {
            double started = host.World.Clock.RealTime;
            RemoteConfigService.FetchConfigs(new object(), new object());
            Assert.True(server.Replied.Wait(TimeSpan.FromSeconds(30)), what + ": the server never saw the request");

            // Up to just before the deadline the fetch is outstanding, and no frame has work to wait for.
            while (host.World.Clock.RealTime - started < ConfigSource.Timeout.TotalSeconds - 0.1)
            {
                host.Step();
                Assert.True(BackgroundWork.Idle, $"{what}: a frame at {host.World.Clock.RealTime:0.00} s waits on the fetch");
            }
            // No completion, failed or otherwise, may arrive earlier than 0.1 s before the
            // deadline.
            Assert.Null(seen);

            // At the deadline it is given up, in the frame that reaches it.
            while (seen == null && host.World.Clock.RealTime - started < ConfigSource.Timeout.TotalSeconds + 0.5) host.Step();
            Assert.NotNull(seen);
            Assert.Equal(ConfigRequestStatus.Failed, seen.Status);
            Assert.Contains("no complete answer within 5 s", seen.Error);
            // For a 5 s timeout this accepts 4.9 s to 5.05 s on the host's clock.
            Assert.InRange(host.World.Clock.RealTime - started, ConfigSource.Timeout.TotalSeconds - 0.1, ConfigSource.Timeout.TotalSeconds + 0.05);
        }
        finally
        {
            // The event belongs to the type, so a handler left on it would outlive this test.
            RemoteConfigService.FetchCompleted -= OnCompleted;
        }
    }
}
