namespace Quillmoor.Platform.Engine;

/// <summary>
/// Marks a type whose statics are process-wide caches (reflection metadata, generated assets) and are
/// left alone when every static is returned to its start value.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class ProcessWideAttribute : Attribute;
