namespace Quillmoor.Platform.Engine;

/// <summary>Supplies the real seconds that passed since the previous frame.</summary>
public interface IFrameSource
{
    double NextFrameSeconds();
}
