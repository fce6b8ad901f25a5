namespace Quillmoor.Platform.Android;

/// <summary>
/// A desktop stand-in for an object reached through the Android bridge: calls by method name with
/// arguments, recorded so that tests and logs can see what the game asked of the device.
/// </summary>
public class AndroidObject(string className)
{
    private readonly List<AndroidCall> calls = [];

    public string ClassName { get; } = className;

    public IReadOnlyList<AndroidCall> Calls => calls;

    /// <summary>A new object of a class the desktop stands in for, as the bridge's constructor does.</summary>
    public static AndroidObject New(string className) => className switch
    {
        AndroidIntent.ClassNameOf => new AndroidIntent(),
        _ => throw new InvalidOperationException($"java.lang.ClassNotFoundException: {className}"),
    };

    public void Call(string method, params object?[] args)
    {
        calls.Add(new AndroidCall(method, args));
        OnCall(method, args);
    }

    public virtual T? Call<T>(string method, params object?[] args)
    {
        calls.Add(new AndroidCall(method, args));
        return (T?)Answer(method, args);
    }

    protected virtual void OnCall(string method, object?[] args)
    {
    }

    protected virtual object? Answer(string method, object?[] args) => null;
}
