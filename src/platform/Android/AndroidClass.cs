namespace Quillmoor.Platform.Android;

/// <summary>
/// A handle to an Android class reached by name through the bridge, for static calls by method name.
/// Only the classes the desktop stands in for can be found; any other name fails as a missing class does.
/// </summary>
public sealed class AndroidClass
{
    private readonly Func<string, object?[], object?> invoke;

    public AndroidClass(string className)
    {
        ClassName = className;
        invoke = className switch
        {
            VTMonetization.ClassName => VTMonetization.Invoke,
            _ => throw new InvalidOperationException($"java.lang.ClassNotFoundException: {className}"),
        };
    }

    public string ClassName { get; }

    public void CallStatic(string method, params object?[] args) => invoke(method, args);

    public T? CallStatic<T>(string method, params object?[] args) => (T?)invoke(method, args);
}
