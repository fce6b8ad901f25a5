using Quillmoor.Platform.Hosting;

namespace Quillmoor.Platform.Automation;

/// <summary>What a script step can reach: the host, the member resolver, and the step's words.</summary>
public sealed class ScriptContext(GameHost host, MemberPath members, IReadOnlyList<string> args, int line, string text)
{
    public GameHost Host { get; } = host;

    public MemberPath Members { get; } = members;

    /// <summary>The words after the step's name.</summary>
    public IReadOnlyList<string> Args { get; } = args;

    public int Line { get; } = line;

    public string Text { get; } = text;

    public string Arg(int i) => i < Args.Count ? Args[i] : throw new ScriptFailure($"missing argument {i + 1}");

    public void Expect(int count)
    {
        if (Args.Count != count) throw new ScriptFailure($"expects {count} argument(s), got {Args.Count}");
    }
}
