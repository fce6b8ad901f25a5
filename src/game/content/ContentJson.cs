using System.Text.Json.Serialization;
using Quillmoor.Game.Content.Levels;

namespace Quillmoor.Game.Content;

/// <summary>
/// How the content files' records read from JSON, worked out when the game is built rather than by reflection at
/// every start. The readers keep their own options (comments, trailing commas, unknown members refused, depth);
/// this only supplies the records' shapes.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(List<LevelRecord>))]
[JsonSerializable(typeof(List<TruckRecord>))]
[JsonSerializable(typeof(LandscapeFile))]
[Quillmoor.Platform.Engine.ProcessWide]
internal sealed partial class ContentJson : JsonSerializerContext;
