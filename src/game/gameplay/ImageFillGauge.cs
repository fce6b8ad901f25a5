using Quillmoor.Platform.UI;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Gameplay;

/// <summary>The HUD fuel gauge: an image whose fill shows the tank's share.</summary>
public sealed class ImageFillGauge(UiImage image) : IFillGauge
{
    public float Fill
    {
        get => image.FillAmount;
        set => image.FillAmount = value;
    }
}
