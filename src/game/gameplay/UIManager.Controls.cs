using Quillmoor.Game.State;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Gameplay;

public sealed partial class UIManager
{
    /// <summary>Applies a steering mode ("Steer", "Button" or "Tilt"); any other text changes nothing but the stored mode.</summary>
    public void ControlSwitch(string controlType)
    {
        if (this.controlType != null)
        {
            switch (controlType)
            {
                case "Steer":
                    this.controlType.Mode = SteeringMode.SteeringWheel;
                    break;
                case "Button":
                    this.controlType.Mode = SteeringMode.Buttons;
                    break;
                case "Tilt":
                    this.controlType.Mode = SteeringMode.Accelerometer;
                    break;
            }
        }
        SwitchControlsUI(controlType);
    }

    public void SwitchControlsUI(string controlType)
    {
        bool steer = controlType == "Steer", buttons = controlType == "Button";
        if (steer || buttons || controlType == "Tilt")
        {
            steerControls?.SetActive(steer);
            foreach (var b in buttonControls) b.SetActive(buttons);
            if (steer || buttons)
            {
                steerIcon?.Owner.SetActive(buttons);
                btnIcon?.Owner.SetActive(steer);
            }
        }
        Prefs.SetString(PrefsHandler.controlType, controlType);
    }

    /// <summary>The map tutorial of the second level: the truck waits and the map button is pointed at until the map opens.</summary>
    public void Tutorial()
    {
        if (Prefs.HasKey(PrefsHandler.tutorial))
        {
            vc?.Wake();
            tutorialLayer?.SetActive(false);
            if (MapCanvas != null) MapCanvas.SortingOrder = 1;
            return;
        }
        if (MapCanvas != null) MapCanvas.SortingOrder = 3;
        vc?.Sleep();
        tutorialLayer?.SetActive(true);
    }

    public void FinishTutorial()
    {
        tutorialLayer?.SetActive(false);
        if (MapCanvas != null) MapCanvas.SortingOrder = 1;
        Prefs.SetInt(PrefsHandler.tutorial, 1);
    }
}
