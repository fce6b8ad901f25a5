using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

/// <summary>The minimap's route line from the truck to its current destination.</summary>
public sealed class DrawPath : Behaviour
{
    public SceneObject? m_Player;
    public SceneObject? m_vehicle;
    public SceneObject? m_Destination;
    public bool CanWork;

    public void CreatePath(SceneObject player, SceneObject target, SceneObject? vehicle)
    {
        m_Player = player;
        m_Destination = target;
        m_vehicle = vehicle;
        CanWork = true;
    }
}
