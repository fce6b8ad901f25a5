using System.Globalization;
using System.Numerics;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Presentation;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Menus;

/// <summary>
/// The garage: the trucks one at a time on the stand with their rating bars, browsing without wrapping, buying a
/// locked truck with coins or a rewarded ad, and driving the shown truck into the selected level.
/// </summary>
public sealed partial class Garage : Behaviour
{
    /// <summary>The truck models in browsing order; each has a physics body, a lock record and a camera record.</summary>
    [MustBeSet] public SceneObject[] Trucks = [];
    [MustBeSet] public UiButton? preTruck;
    [MustBeSet] public UiButton? nextTruck;
    [MustBeSet] public GarageCameraController? OrbitCam;
    public VehicleOrbitCamProperties? vehCamSettings;
    [MustBeSet] public UiText? truckName;
    [MustBeSet] public UiImage? powerFill;
    [MustBeSet] public UiImage? capacityFill;
    [MustBeSet] public UiImage? fuelFill;
    public Routine? fillSpecs;
    public float maxPow = 500f;
    public float maxCapacity = 500f;
    public float maxFuel = 60f;
    public float flatbedPow = 200f;
    public float flatbedCapacity = 150f;
    public float flatbedFuel = 20f;
    public float howoPow = 300f;
    public float howoCapacity = 250f;
    public float howoFuel = 30f;
    public float kenworthPow = 350f;
    public float kenworthCapacity = 350f;
    public float kenworthFuel = 40f;
    public float peterbiltPow = 400f;
    public float peterbiltCapacity = 450f;
    public float peterbiltFuel = 50f;
    [MustBeSet] public UiImage? locked;
    [MustBeSet] public UiButton? next;
    [MustBeSet] public UiButton? buyTruck;
    [MustBeSet] public UiImage? priceTag;
    [MustBeSet] public UiText? priceText;
    public bool vehLockStatus;
    public string vehName = "";
    public int vehPrice;
    [MustBeSet] public UiText? currency;
    public int currentCash;
    [MustBeSet] public SceneObject? rewardPnl;
    [MustBeSet] public SceneObject? purchasePnl;
    [MustBeSet] public SceneObject? loading;
    [MustBeSet] public UiImage? loadingFill;
    [MustBeSet] public SceneObject? GuideAnimObject;

    /// <summary>The strip of truck names, one chip per truck in <see cref="Trucks"/>' order.</summary>
    public swipe? truckStrip;
    public UiButton[] truckChips = [];

    /// <summary>The colour of the shown truck's chip; the others keep the colour they were built with.</summary>
    public UiColor chipShown = UiColor.FromBytes(0xF2, 0xB8, 0x2E);
    private UiColor[]? chipColours;

    /// <summary>The shown truck's position in <see cref="Trucks"/>; back to 0 whenever the garage is disabled.</summary>
    public static int truckIndex;

    protected override void Awake()
    {
        GameConstants.garageBack = false;
        AdsManager.Instance?.ShowBanner();
    }

    protected override void Start()
    {
        ShowCash();
        Hand360Guide();
        Truck(truckIndex);
        AdsManager.Instance?.HideMREC();
        AdsManager.Instance?.DestroyMREC();
    }

    protected override void OnDisable() => truckIndex = 0;

    /// <summary>Shows the truck at <paramref name="index"/> alone on the stand, with its bars, camera and lock state.</summary>
    public void Truck(int index)
    {
        if (index < 0 || index >= Trucks.Length) return;
        if (index == 0)
        {
            if (nextTruck != null) nextTruck.Interactable = true;
            if (preTruck != null) preTruck.Interactable = false;
        }
        for (int i = 0; i < Trucks.Length; i++)
        {
            var truck = Trucks[i];
            if (i == index)
            {
                truck.SetActive(true);
                StopRoutine(fillSpecs);
                fillSpecs = StartRoutine(FillSpecs(index, 4f));
                SetCamera(index);
                truck.SetPose(new Vector3(truck.Position.X, -4f, truck.Position.Z), Quaternion.Identity);
                truckIndex = index;
                var detail = truck.GetComponent<VehicleLockingDetail>();
                vehLockStatus = detail?.unlock ?? false;
                vehName = detail?.vehName ?? "";
                vehPrice = detail?.vehPrice ?? 0;
                if (truckName != null) truckName.Text = vehName;
                bool open = vehPrice == 0 || vehLockStatus;
                locked?.Owner.SetActive(!open);
                buyTruck?.Owner.SetActive(!open);
                priceTag?.Owner.SetActive(!open);
                if (!open && priceText != null) priceText.Text = vehPrice.ToString(CultureInfo.InvariantCulture);
                next?.Owner.SetActive(open);
            }
            else
            {
                truck.SetActive(false);
            }
            var body = truck.GetComponent<Rigidbody>();
            if (body != null)
            {
                body.Velocity = Vector3.Zero;
                body.AngularVelocity = Vector3.Zero;
            }
        }
        if (powerFill != null) powerFill.FillAmount = 0f;
        if (capacityFill != null) capacityFill.FillAmount = 0f;
        if (fuelFill != null) fuelFill.FillAmount = 0f;
        MarkChip(index);
    }

    /// <summary>A click on a truck's name in the strip: that truck, as the arrows would reach it.</summary>
    public void ShowTruck(int index)
    {
        if (index < 0 || index >= Trucks.Length || index == truckIndex) return;
        if (nextTruck != null) nextTruck.Interactable = index < Trucks.Length - 1;
        if (preTruck != null) preTruck.Interactable = index > 0;
        ClickSound();
        Truck(index);
    }

    /// <summary>The shown truck's chip stands out in gold and the strip glides to it.</summary>
    private void MarkChip(int index)
    {
        if (index >= truckChips.Length) return;
        chipColours ??= Array.ConvertAll(truckChips, c => c.TargetGraphic?.Color ?? UiColor.White);
        for (int i = 0; i < truckChips.Length; i++)
        {
            if (truckChips[i].TargetGraphic is { } g) g.Color = i == index ? chipShown : chipColours[i];
        }
        truckStrip?.WhichBtnClicked(truckChips[index]);
    }

    public void NextTruck()
    {
        if (truckIndex >= Trucks.Length - 1) return;
        truckIndex++;
        if (nextTruck != null) nextTruck.Interactable = truckIndex < Trucks.Length - 1;
        if (preTruck != null) preTruck.Interactable = true;
        ClickSound();
        Truck(truckIndex);
    }

    public void PreTruck()
    {
        if (truckIndex <= 0) return;
        truckIndex--;
        if (nextTruck != null) nextTruck.Interactable = true;
        if (preTruck != null) preTruck.Interactable = true;
        ClickSound();
        Truck(truckIndex);
    }

    /// <summary>Hands the shown truck's framing to the camera and makes it the camera's rest view.</summary>
    public void SetCamera(int i)
    {
        vehCamSettings = Trucks[i].GetComponent<VehicleOrbitCamProperties>();
        var cam = OrbitCam;
        if (vehCamSettings == null || cam == null) return;
        cam.target = vehCamSettings.target;
        cam.distance = vehCamSettings.distance;
        cam.zoomDistance = vehCamSettings.zoomDistance;
        cam.ClampYAxis = vehCamSettings.ClampYAxis;
        cam.LookAtOffset = vehCamSettings.LookAtOffset;
        cam.SetInitialValues();
    }

    /// <summary>The hand that shows how to turn the view, until the player has once dragged it.</summary>
    public void Hand360Guide() => GuideAnimObject?.SetActive(!Prefs.HasKey(PrefsHandler.Hand360guide));

    public void ClickSound()
    {
        var s = SoundBase._instance;
        if (s != null && !s.IsDestroyed) s.PlayOne(s.Click, 0.5f);
    }

    private void ShowCash()
    {
        currentCash = Prefs.GetInt(PrefsHandler.money);
        if (currency != null) currency.Text = currentCash.ToString(CultureInfo.InvariantCulture);
    }
}
