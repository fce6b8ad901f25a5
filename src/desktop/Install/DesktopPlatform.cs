namespace Quillmoor.Desktop.Install;

/// <summary>The desktop system the program runs on; decides where the save lives and how paths are written.</summary>
public enum DesktopPlatform
{
    Linux,
    Windows,
    MacOS,
}
