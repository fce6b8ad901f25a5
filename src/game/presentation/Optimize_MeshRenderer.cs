using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Presentation;

/// <summary>A marker designers put on renderers they have optimised; it does nothing.</summary>
public sealed class Optimize_MeshRenderer : Behaviour;
