/*
 * Toggles the full-screen map, using the active state of mapEnv as the only record of whether it
 * is open. Opening swaps the driving HUD for the map buttons, centres the camera over the truck
 * and puts the truck to sleep; closing reverses the swap and wakes it through the hold check.
 */
using System.Numerics;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Platform.MapCamera;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Gameplay;

public sealed partial class GameManager
{
    /// <summary>Height the map camera looks down from.</summary>
    public const float MapHeight = 700f;

    /// <summary>Opens the full-screen map (the truck sleeps meanwhile) or closes it again.</summary>
    public void Map3D()
    {
        // Fetched before the branches because PlaceMapCamera zooms through this field;
        // RecenterMapCam relies on it too.
        leanCam = mapCam?.GetComponent<ZoomCamera>();
        if (!Prefs.HasKey(State.PrefsHandler.tutorial) && State.GameConstants.slctdLvl == 1) UIManager.instance?.FinishTutorial();
        if (mapEnv != null && mapEnv.ActiveSelf)
        {
            mapEnv.SetActive(false);
            mapButtons?.SetActive(false);
            mobileControls?.SetActive(true);
            demoCanvas?.SetActive(true);
            indicatorPanel?.SetActive(true);
            miniMapPanel?.SetActive(true);
            if (camChanger != null) camChanger.SleepBlackout = false;
            // A plain Wake here would free a truck that the level still holds, for instance during
            // a cut-scene.
            WakeUnlessHeld();
            AdsManager.Instance?.ShowInterstitial_Static("MapClose");
        }
        else
        {
            mapEnv?.SetActive(true);
            mapButtons?.SetActive(true);
            mobileControls?.SetActive(false);
            demoCanvas?.SetActive(false);
            indicatorPanel?.SetActive(false);
            miniMapPanel?.SetActive(false);
            PlaceMapCamera();
            if (camChanger != null) camChanger.SleepBlackout = true;
            _vc?.Sleep();
        }
    }

    public void RecenterMapCam() => PlaceMapCamera();

    private void PlaceMapCamera()
    {
        if (mapCam != null && activeVehicle != null)
        {
            var p = activeVehicle.Position;
            // Only X and Z follow the truck: at (120, 4, -35) the camera goes to (120, 700, -35).
            mapCam.Owner.Position = new Vector3(p.X, MapHeight, p.Z);
        }
        leanCam?.ZoomToMinimum();
    }
}
