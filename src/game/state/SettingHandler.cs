using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.State;

/// <summary>
/// The music, sound-effect and vibration switches. Loaded from the store once, when created; afterwards the
/// booleans are the truth and each toggle is announced through its event (the listeners store it).
/// </summary>
public sealed class SettingHandler : PersistentSingleton<SettingHandler>
{
    public bool isOnMusic;
    public string musicState = "";
    public bool isOnSound;
    public string soundState = "";
    public bool isOnVibration;
    public string vibState = "";

    // Field-like events add and remove listeners with compare-and-swap, so subscribing from any thread is safe.
    public static event Action<bool> MusicChanged = delegate { };
    public static event Action<bool> SoundChanged = delegate { };
    public static event Action<bool> VibrationChanged = delegate { };

    protected override void Awake()
    {
        base.Awake();
        if (IsDestroyed) return;
        if (!Prefs.HasKey(PrefsHandler.isFirstTime))
        {
            Prefs.SetString(PrefsHandler.sound, "ON");
            Prefs.SetString(PrefsHandler.music, "ON");
            Prefs.SetString(PrefsHandler.vibration, "ON");
        }
        musicState = Prefs.GetString(PrefsHandler.music);
        isOnMusic = Parse(musicState, isOnMusic);
        soundState = Prefs.GetString(PrefsHandler.sound);
        isOnSound = Parse(soundState, isOnSound);
        vibState = Prefs.GetString(PrefsHandler.vibration);
        isOnVibration = Parse(vibState, isOnVibration);
    }

    /// <summary>"ON" and "OFF" set the switch; any other text leaves it as it was.</summary>
    private static bool Parse(string stored, bool current) => stored switch
    {
        "ON" => true,
        "OFF" => false,
        _ => current,
    };

    public bool GetMusicState() => isOnMusic;

    public bool GetSoundState() => isOnSound;

    public bool GetVibrationState() => isOnVibration;

    public void ChangeMusicSetting()
    {
        isOnMusic = !isOnMusic;
        MusicChanged(isOnMusic);
    }

    public void ChangeSoundSetting()
    {
        isOnSound = !isOnSound;
        SoundChanged(isOnSound);
    }

    public void ChangeVibrationSetting()
    {
        isOnVibration = !isOnVibration;
        VibrationChanged(isOnVibration);
    }
}
