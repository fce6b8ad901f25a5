using System.Numerics;

namespace Quillmoor.Platform.Input;

/// <summary>One finger on the screen, in screen pixels with the origin at the bottom left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
