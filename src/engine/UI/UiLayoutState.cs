using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>One run's state behind <see cref="UiLayout"/>; the run's world holds it.</summary>
public sealed class UiLayoutState
{
    public int screenWidth = -1;
    public int screenHeight = -1;
    public int screenVersion;
    public long layoutSerial;
}
