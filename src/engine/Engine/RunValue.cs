namespace Quillmoor.Platform.Engine;

/// <summary>One value that belongs to one run, for a facade with a single field: <c>World.Current.State&lt;RunValue&lt;T&gt;&gt;().Value</c>.</summary>
public sealed class RunValue<T>
{
    public T? Value;
}
