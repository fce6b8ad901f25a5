using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Presentation;

/// <summary>Turns the route's on-screen layer exactly as the minimap turns its map layer.</summary>
public sealed class PathRotation : Behaviour
{
    [MustBeSet] public UiRect? mapContainer;
    public UiRect? path;

    protected override void OnEnable() => path = Owner.GetComponent<UiRect>();

    protected override void LateUpdate()
    {
        if (path == null || mapContainer == null || mapContainer.IsDestroyed) return;
        path.Owner.Rotation = mapContainer.Owner.Rotation;
    }
}
