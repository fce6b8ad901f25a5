using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Presentation;

/// <summary>A marker on traffic objects; it does nothing.</summary>
public sealed class TrafficData : Behaviour;
