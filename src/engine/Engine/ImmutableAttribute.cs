namespace Quillmoor.Platform.Engine;

/// <summary>Declares a type immutable, so it may sit in a <c>static readonly</c> field.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class ImmutableAttribute : Attribute;
