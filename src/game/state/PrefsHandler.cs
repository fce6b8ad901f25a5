/*
 * Holds the key strings that MoneyManager, SettingHandler, MusicBase and SoundBase pass to the
 * preference store. Changing a value cuts existing installs off from what they saved under the old
 * text.
 */
namespace Quillmoor.Game.State;

/// <summary>Names of the save keys that the game reaches through fields.</summary>
public static class PrefsHandler
{
    /// <summary>
    /// While this key is absent from the store, SettingHandler writes "ON" for sound, music and
    /// vibration before reading them.
    /// </summary>
    public static string isFirstTime = "FirstTime";
    public static string tutorial = "Tutorial";
    public static string controlType = "ControlType";
    public static string sound = "Sound";
    public static string music = "Music";
    public static string vibration = "Vibration";
    public static string userName = "UserName";
    public static string skin = "Skin";
    public static string hair = "Hair";
    public static string shirtType = "ShirtType";
    public static string c_Shirt = "CasualShirt";
    public static string t_Shirt = "TShirt";
    public static string pant = "Pant";
    public static string boot = "Boot";
    public static string Howo371HP = "Howo371HP";
    public static string Hand360guide = "Hand360guide";
    public static string fuel = "Fuel";
    public static string money = "Money";
    public static string loggedOutTime = "LoggedOutTime";
    public static string IsGameCompleted = "IsGameCompleted";
}
