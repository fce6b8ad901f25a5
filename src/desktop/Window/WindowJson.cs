using System.Text.Json.Serialization;

namespace Quillmoor.Desktop.Window;

/// <summary>The window placement file's JSON, made at build time.</summary>
[JsonSerializable(typeof(WindowPlacement))]
[JsonSourceGenerationOptions(WriteIndented = true)]
internal sealed partial class WindowJson : JsonSerializerContext;
