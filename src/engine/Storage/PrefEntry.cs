namespace Quillmoor.Platform.Storage;

public enum PrefKind
{
    Int = 0,
    Float = 1,
    String = 2,
}

/// <summary>One stored value. Exactly one of the value members is meaningful, as <see cref="Kind"/> says.</summary>
public readonly record struct PrefEntry(string Key, PrefKind Kind, int IntValue, float FloatValue, string? StringValue)
{
    public static PrefEntry OfInt(string key, int v) => new(key, PrefKind.Int, v, 0f, null);
    public static PrefEntry OfFloat(string key, float v) => new(key, PrefKind.Float, 0, v, null);
    public static PrefEntry OfString(string key, string v) => new(key, PrefKind.String, 0, 0f, v);

    public object Value => Kind switch
    {
        PrefKind.Int => IntValue,
        PrefKind.Float => FloatValue,
        _ => StringValue ?? "",
    };
}
