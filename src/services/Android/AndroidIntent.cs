/*
 * Records the last string passed to setAction and hands back the intent itself from the generic
 * form of that call.
 */
namespace Quillmoor.Platform.Android;

/// <summary>Stand-in for "android.content.Intent": remembers the action set with "setAction".</summary>
public sealed class AndroidIntent() : AndroidObject(ClassNameOf)
{
    public const string ClassNameOf = "android.content.Intent";

    public string? Action { get; private set; }

    protected override void OnCall(string method, object?[] args)
    {
        if (method == "setAction" && args.Length == 1 && args[0] is string action) Action = action;
    }

    protected override object? Answer(string method, object?[] args)
    {
        // The generic Call runs only Answer, so without this its setAction would leave Action
        // unchanged.
        OnCall(method, args);
        return method == "setAction" ? this : null;
    }
}
