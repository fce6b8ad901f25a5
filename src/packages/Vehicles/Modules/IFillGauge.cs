namespace Quillmoor.Platform.Vehicles;

/// <summary>A gauge on the HUD that shows a share, 0..1 (an image's fill amount).</summary>
public interface IFillGauge
{
    float Fill { get; set; }
}
