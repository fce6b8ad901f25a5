using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

/// <summary>The cargo variants of a truck or a trailer, all inactive until a level asks for one.</summary>
public sealed class GamePropsHandler : Component
{
    [MustBeSet] public SceneObject[] lvlProps = [];
}
