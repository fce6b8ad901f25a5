using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Minimap;

/// <summary>What <see cref="MinimapUi.Build"/> made: the two HUD panels, the components and the minimap's camera and texture.</summary>
public sealed record MinimapParts(
    SceneObject MiniMapPanel,
    SceneObject IndicatorPanel,
    MinimapSystem System,
    DestinationIndicator Indicator,
    ViewCamera MapCamera,
    RenderTexture Texture,
    UiImage MapImage);
