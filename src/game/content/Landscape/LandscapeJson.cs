using System.Text.Json.Serialization;

namespace Quillmoor.Game.Content;

/// <summary>
/// How the landscape file's records read from JSON, worked out when the game is built rather than by reflection
/// at every start. The reader keeps its own options (comments, trailing commas, unknown members refused, depth);
/// this only supplies the records' shapes.
/// </summary>
[Quillmoor.Platform.Engine.ProcessWide]
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(LandscapeFile))]
internal sealed partial class LandscapeJson : JsonSerializerContext;
