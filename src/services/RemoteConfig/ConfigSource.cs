using System.Text;

namespace Quillmoor.Platform.RemoteConfig;

/// <summary>
/// Reads the configuration text from a local file or an http(s) address, at most <see cref="MaxBytes"/>
/// bytes and, over http, within <see cref="Timeout"/>. Throws <see cref="IOException"/> on any failure.
/// </summary>
public static class ConfigSource
{
    public const int MaxBytes = 64 * 1024;
    public static TimeSpan Timeout => TimeSpan.FromSeconds(5);

    public static string Read(string where, CancellationToken cancel)
    {
        if (Uri.TryCreate(where, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            return ReadHttp(uri, cancel);
        if (uri != null && !uri.IsFile) throw new IOException($"unsupported address scheme '{uri.Scheme}'");
        var info = new FileInfo(where);
        if (!info.Exists) throw new IOException("file not found");
        if (info.Length > MaxBytes) throw new IOException($"larger than {MaxBytes} bytes");
        return File.ReadAllText(where);
    }

    private static string ReadHttp(Uri uri, CancellationToken cancel)
    {
        try
        {
            using var http = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = MaxBytes };
            using var response = http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel).GetAwaiter().GetResult();
            if (!response.IsSuccessStatusCode) throw new IOException($"HTTP {(int)response.StatusCode}");
            if (response.Content.Headers.ContentLength > MaxBytes) throw new IOException($"larger than {MaxBytes} bytes");
            using var body = response.Content.ReadAsStream(cancel);
            var buffer = new byte[MaxBytes + 1];
            int total = 0, n;
            while (total < buffer.Length && (n = body.Read(buffer, total, buffer.Length - total)) > 0) total += n;
            if (total > MaxBytes) throw new IOException($"larger than {MaxBytes} bytes");
            return Encoding.UTF8.GetString(buffer, 0, total);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException or InvalidOperationException)
        {
            throw new IOException(e.Message, e);
        }
    }
}
