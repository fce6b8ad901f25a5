using System.Text;

namespace Quillmoor.Platform.RemoteConfig;

/// <summary>
/// Reads the configuration text from a local file or an http(s) address, at most <see cref="MaxBytes"/>
/// bytes. Over http the whole response, headers and body, must arrive within <see cref="Timeout"/>.
/// Throws <see cref="IOException"/> on any failure.
/// </summary>
public static class ConfigSource
{
    public const int MaxBytes = 64 * 1024;
    public static TimeSpan Timeout => TimeSpan.FromSeconds(5);

    /// <summary>The address when <paramref name="where"/> is an http(s) one, else null.</summary>
    public static Uri? HttpAddress(string where) =>
        Uri.TryCreate(where, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) ? uri : null;

    /// <summary>Reads a local file (or an http(s) address, waiting for it: callers that must not wait use <see cref="ReadHttpAsync"/>).</summary>
    public static string Read(string where, CancellationToken cancel)
    {
        if (HttpAddress(where) is Uri http) return ReadHttpAsync(http, cancel).GetAwaiter().GetResult();
        if (Uri.TryCreate(where, UriKind.Absolute, out var uri) && !uri.IsFile) throw new IOException($"unsupported address scheme '{uri.Scheme}'");
        var info = new FileInfo(where);
        if (!info.Exists) throw new IOException("file not found");
        if (info.Length > MaxBytes) throw new IOException($"larger than {MaxBytes} bytes");
        return File.ReadAllText(where);
    }

    /// <summary>Reads an http(s) address; <see cref="Timeout"/> covers the headers and the whole body.</summary>
    public static async Task<string> ReadHttpAsync(Uri uri, CancellationToken cancel)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        deadline.CancelAfter(Timeout);
        var token = deadline.Token;
        try
        {
            using var http = new HttpClient { Timeout = System.Threading.Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxBytes };
            using var response = await http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode) throw new IOException($"HTTP {(int)response.StatusCode}");
            if (response.Content.Headers.ContentLength > MaxBytes) throw new IOException($"larger than {MaxBytes} bytes");
            using var body = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
            var buffer = new byte[MaxBytes + 1];
            int total = 0, n;
            while (total < buffer.Length && (n = await body.ReadAsync(buffer.AsMemory(total, buffer.Length - total), token).ConfigureAwait(false)) > 0) total += n;
            if (total > MaxBytes) throw new IOException($"larger than {MaxBytes} bytes");
            return Encoding.UTF8.GetString(buffer, 0, total);
        }
        catch (OperationCanceledException e) when (!cancel.IsCancellationRequested)
        {
            throw new IOException($"no complete answer within {Timeout.TotalSeconds} s", e);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            throw new IOException(e.Message, e);
        }
    }
}
