using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Minimap;

/// <summary>
/// What <see cref="MinimapUi.Build"/> made: the two HUD panels, the components, the minimap's camera and texture,
/// its map image and the clip the map turns in (overlays go under it, after the map).
/// </summary>
public sealed record MinimapParts(
    SceneObject MiniMapPanel,
    SceneObject IndicatorPanel,
    MinimapSystem System,
    DestinationIndicator Indicator,
    ViewCamera MapCamera,
    RenderTexture Texture,
    UiImage MapImage,
    SceneObject MapClip);
