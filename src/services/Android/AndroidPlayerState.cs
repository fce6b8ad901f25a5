namespace Quillmoor.Platform.Android;

/// <summary>One run's activity behind <see cref="AndroidPlayer"/>; the run's world holds it.</summary>
public sealed class AndroidPlayerState
{
    public AndroidActivity? Activity;
    public bool Chosen;
}
