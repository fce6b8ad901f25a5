namespace Quillmoor.Platform.Engine;

/// <summary>
/// On a component's field: the scene that builds the component sets this reference. Left unset, the
/// component would silently do nothing where it is used; <see cref="Wiring"/> finds every such field.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MustBeSetAttribute : Attribute;
