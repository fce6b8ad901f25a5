using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Minimap;

/// <summary>
/// The HUD navigation: it needs the player's camera and the player's transform. Every frame after all updates
/// it keeps the minimap camera above the player looking straight down, turned with the player's heading
/// (the truck always points up on the minimap) or, with <see cref="TurnWithPlayer"/> off, north up with the
/// player arrow turning instead. With a <see cref="MapLayer"/> the camera itself stays north up and the map's
/// on-screen layer is turned instead, so overlays drawn north up (a route) can turn with it. It also hands the
/// player to the destination indicator.
/// </summary>
public sealed class MinimapSystem : Behaviour
{
    public ViewCamera? PlayerCamera;
    public SceneObject? Player;

    /// <summary>The top-down camera that draws the minimap into its texture.</summary>
    public ViewCamera? MapCamera;

    public float Height = 60f;

    /// <summary>Half the height of the minimap's view in metres.</summary>
    public float ViewSize = 70f;

    public bool TurnWithPlayer = true;

    /// <summary>The arrow in the minimap's middle; turned with the player when the map stays north up.</summary>
    public UiRect? PlayerArrow;

    public DestinationIndicator? Indicator;

    /// <summary>The image that shows the map; when set it is turned by the heading and the camera stays north up.</summary>
    public UiRect? MapLayer;

    /// <summary>How far the map is turned, degrees (the player's heading when it turns with the player).</summary>
    public float MapRotation { get; private set; }

    public void SetPlayer(ViewCamera? camera, SceneObject player)
    {
        PlayerCamera = camera;
        Player = player;
        if (Indicator != null)
        {
            Indicator.PlayerCamera = camera;
            Indicator.Player = player;
        }
        Follow();
    }

    /// <summary>The current destination the indicator points to (none hides it).</summary>
    public void SetDestination(SceneObject? target)
    {
        if (Indicator != null) Indicator.Target = target;
    }

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (Player == null || MapCamera == null) return;
        var p = Player.Position;
        var f = Player.Forward;
        float heading = MathX.Wrap360(MathF.Atan2(f.X, f.Z) * MathX.Rad2Deg);
        MapRotation = TurnWithPlayer ? heading : 0f;
        MapCamera.OrthographicSize = ViewSize;
        MapCamera.Owner.Position = new Vector3(p.X, p.Y + Height, p.Z);
        if (MapLayer != null)
        {
            MapCamera.Owner.Rotation = MathX.FromEuler(90f, 0f, 0f);
            MapLayer.Owner.LocalEulerAngles = new Vector3(0f, 0f, -MapRotation);
        }
        else
        {
            MapCamera.Owner.Rotation = MathX.FromEuler(90f, MapRotation, 0f);
        }
        if (PlayerArrow != null) PlayerArrow.Owner.LocalEulerAngles = new Vector3(0f, 0f, TurnWithPlayer ? 0f : heading);
    }
}
