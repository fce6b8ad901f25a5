namespace Quillmoor.Platform.UI;

/// <summary>What a control looks like now.</summary>
public enum UiControlState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
