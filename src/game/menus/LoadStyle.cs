namespace Quillmoor.Game.Menus;

/// <summary>How one owner's copy of the scene-change routine differs from the others.</summary>
[Quillmoor.Platform.Engine.Immutable]
public sealed record LoadStyle(bool OverlayFirst, bool Interstitial, float WaitSeconds)
{
    /// <summary>Boot scene: overlay once loading starts, no ad, no wait.</summary>
    public static readonly LoadStyle Boot = new(false, false, 0f);

    /// <summary>Main menu and garage: overlay first, an interstitial named after the scene, 0.25 s.</summary>
    public static readonly LoadStyle Menu = new(true, true, 0.25f);

    /// <summary>Gameplay: overlay first, an interstitial, 0.5 s.</summary>
    public static readonly LoadStyle Gameplay = new(true, true, 0.5f);

    /// <summary>Character creator: overlay once loading starts, no ad, no wait.</summary>
    public static readonly LoadStyle Creator = new(false, false, 0f);
}
