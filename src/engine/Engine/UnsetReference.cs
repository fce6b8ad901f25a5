namespace Quillmoor.Platform.Engine;

/// <summary>A <see cref="MustBeSetAttribute"/> field left unset: where it is, which component and field.</summary>
public readonly record struct UnsetReference(string Scene, string ObjectPath, string Component, string Field)
{
    public override string ToString() => $"{Scene}: {ObjectPath}: {Component}.{Field} is not set";
}
