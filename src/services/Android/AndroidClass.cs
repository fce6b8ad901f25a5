namespace Quillmoor.Platform.Android;

/// <summary>
/// A handle to an Android class reached by name through the bridge, for static calls by method name and static fields.
/// Only the classes the desktop stands in for can be found; any other name fails as a missing class does.
/// </summary>
public sealed class AndroidClass
{
    private readonly Func<string, object?[], object?> invoke;
    private readonly Func<string, object?> getStatic;

    public AndroidClass(string className)
    {
        ClassName = className;
        switch (className)
        {
            case VTMonetization.ClassName:
                invoke = VTMonetization.Invoke;
                getStatic = NoField(className);
                break;
            case WifiManager.ClassName:
                invoke = NoMethod(className);
                getStatic = WifiManager.GetStatic;
                break;
            default:
                throw new InvalidOperationException($"java.lang.ClassNotFoundException: {className}");
        }
    }

    public string ClassName { get; }

    public void CallStatic(string method, params object?[] args) => invoke(method, args);

    public T? CallStatic<T>(string method, params object?[] args) => (T?)invoke(method, args);

    public T? GetStatic<T>(string field) => (T?)getStatic(field);

    private static Func<string, object?[], object?> NoMethod(string className) =>
        (method, _) => throw new InvalidOperationException($"java.lang.NoSuchMethodError: no static method {method} in {className}");

    private static Func<string, object?> NoField(string className) =>
        field => throw new InvalidOperationException($"java.lang.NoSuchFieldError: {field} in {className}");
}
