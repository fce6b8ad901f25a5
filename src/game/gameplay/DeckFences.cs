using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

/// <summary>The fittings along a deck's sides (stakes, side boards) that keep cargo from sliding off sideways while they are shown.</summary>
public sealed class DeckFences : Component
{
    /// <summary>Tall stakes: they hold whatever pushes against them.</summary>
    [MustBeSet] public SceneObject? stakes;

    /// <summary>Low side boards: a hard enough sideways push tips a piece over them.</summary>
    [MustBeSet] public SceneObject? boards;

    /// <summary>What the boards hold beyond the piece's own friction, m/s².</summary>
    public float boardHold = 2.5f;

    public bool Up => stakes is { ActiveInHierarchy: true } || boards is { ActiveInHierarchy: true };

    public float Hold => stakes is { ActiveInHierarchy: true } ? float.PositiveInfinity : boardHold;
}
