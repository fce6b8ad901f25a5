namespace Quillmoor.Platform.UI;

/// <summary>A component that shows text; scripts compare its content.</summary>
public interface ITextSource
{
    string Text { get; }
}
