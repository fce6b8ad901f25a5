namespace Quillmoor.Game.Gameplay;

/// <summary>Which input an on-screen button holds.</summary>
public enum PedalKind
{
    Throttle,
    Brake,
    Left,
    Right,
}
