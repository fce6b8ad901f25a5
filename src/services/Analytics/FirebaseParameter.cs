namespace Quillmoor.Platform.Analytics;

/// <summary>A named event parameter: a string or a double.</summary>
public sealed record FirebaseParameter(string Name, object Value)
{
    public FirebaseParameter(string name, string value) : this(name, (object)value)
    {
    }

    public FirebaseParameter(string name, double value) : this(name, (object)value)
    {
    }
}
