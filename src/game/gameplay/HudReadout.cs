/*
 * Start sets the gauge image to the fuel module's share and hands the module an ImageFillGauge
 * over that image. Update then polls GameManager's vehicle controller for the speed and reads the
 * image's fill back to pick its colour.
 */
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Gameplay;

/// <summary>The driving HUD's live figures: speed in km/h and the fuel gauge's colour.</summary>
public sealed class HudReadout : Behaviour
{
    private static string[]? speeds;
    /// <summary>
    /// Lies outside 0 to 199, so the first reading counts as a change and is written, even a
    /// standstill's 0.
    /// </summary>
    private int shown = -1;

    [MustBeSet] public UiText? speed;
    [MustBeSet] public UiImage? fuelFill;
    public UiColor fuelOk = UiColor.FromBytes(0x2E, 0xB8, 0x5C);
    public UiColor fuelLow = UiColor.FromBytes(0xE8, 0x5D, 0x3F);

    protected override void Start()
    {
        var fuel = GameManager.instance?._vc?.ModuleManager.GetModule<FuelModule>();
        if (fuel != null && fuelFill != null)
        {
            fuelFill.FillAmount = fuel.Share;
            fuel.FuelBar = new ImageFillGauge(fuelFill);
        }
    }

    protected override void Update()
    {
        var vc = GameManager.instance?._vc;
        if (vc == null) return;
        // The clamp keeps the index inside the 200 texts: reversing at -12.4 shows 12, and 230
        // shows 199.
        int kmh = Math.Clamp((int)MathF.Round(MathF.Abs(vc.SpeedKmh)), 0, 199);
        if (kmh != shown && speed != null)
        {
            shown = kmh;
            speed.Text = Speeds[kmh];
        }
        if (fuelFill != null) fuelFill.Color = fuelFill.FillAmount < 0.2f ? fuelLow : fuelOk;
    }

    /// <summary>The texts 0 to 199, made once so a changing speed makes no garbage.</summary>
    private static string[] Speeds
    {
        get
        {
            if (speeds != null) return speeds;
            var s = new string[200];
            for (int i = 0; i < s.Length; i++) s[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return speeds = s;
        }
    }
}
