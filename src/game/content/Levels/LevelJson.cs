using System.Text.Json.Serialization;

namespace Quillmoor.Game.Content.Levels;

/// <summary>
/// How the level and truck files' records read from JSON, worked out when the game is built rather than by
/// reflection at every start. The reader keeps its own options (comments, trailing commas, unknown members
/// refused, depth); this only supplies the records' shapes.
/// </summary>
[Quillmoor.Platform.Engine.ProcessWide]
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(List<LevelRecord>))]
[JsonSerializable(typeof(List<TruckRecord>))]
internal sealed partial class LevelJson : JsonSerializerContext;
