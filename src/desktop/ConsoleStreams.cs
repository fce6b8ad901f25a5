using System.Text;

namespace Quillmoor.Desktop;

/// <summary>
/// Opening the console's writers costs several milliseconds (the streams, their encoding, and the first code
/// compiled at run time, for which the compiler itself is loaded). A thread of its own opens them at the
/// start while the main thread goes on towards the window; the main thread writes through
/// <see cref="Out"/> and <see cref="Error"/>, which reach the console's writers only when a line is written
/// (waiting, inside the console's own lock, if they are still being opened).
/// </summary>
internal static class ConsoleStreams
{
    public static TextWriter Out { get; } = new Deferred(static () => Console.Out);

    public static TextWriter Error { get; } = new Deferred(static () => Console.Error);

    public static void OpenAhead()
    {
        var t = new Thread(static () =>
        {
            _ = Console.Out;
            _ = Console.Error;
        })
        {
            IsBackground = true,
            Name = "console open",
        };
        t.Start();
    }

    /// <summary>A writer that hands every call to the console's writer, looked up at the call.</summary>
    private sealed class Deferred(Func<TextWriter> target) : TextWriter
    {
        public override Encoding Encoding => target().Encoding;

        public override void Write(char value) => target().Write(value);

        public override void Write(string? value) => target().Write(value);

        public override void Write(char[] buffer, int index, int count) => target().Write(buffer, index, count);

        public override void Write(ReadOnlySpan<char> buffer) => target().Write(buffer);

        public override void WriteLine() => target().WriteLine();

        public override void WriteLine(string? value) => target().WriteLine(value);

        public override void WriteLine(ReadOnlySpan<char> buffer) => target().WriteLine(buffer);

        public override void Flush() => target().Flush();
    }
}
