namespace Quillmoor.Game.Presentation;

/// <summary>What the level flow asks of the weather controller: stop the rain when the level ends.</summary>
public interface IRainControl
{
    void StopRain();
}
