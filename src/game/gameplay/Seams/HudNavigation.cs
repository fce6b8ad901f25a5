using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Gameplay;

/// <summary>The HUD navigation: it needs the player's camera and transform.</summary>
public sealed class HudNavigation : Behaviour
{
    public ViewCamera? PlayerCamera;
    public SceneObject? Player;

    public void SetPlayer(ViewCamera? camera, SceneObject player)
    {
        PlayerCamera = camera;
        Player = player;
    }
}
