/*
 * Checks coin arithmetic, the sound, music and vibration switches, and the players that survive a
 * scene change. Each test builds its own GameWorld, over a MemoryPrefsStore filled beforehand when
 * the run must start from saved choices, and mostly loads Boot before using the managers. Prefs
 * and the Instance members are reached statically, so the world has to be built before they are
 * touched. Results are read back from Prefs, from the audio source and mixer history, and from the
 * calls recorded by the vibrator.
 */
using Quillmoor.Game.Scenes;
using Quillmoor.Game.State;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.State;

public class CoinsAndSettingsTests
{
    [Fact]
    public void AFreshInstallScriptedAsAPlayerWould()
    {
        // A world without a prepared store stands for the fresh install: Boot gives it 250 coins.
        // The purchase of 300 exceeds the 260 then held, so the balance has to stay at 260.
        using var g = new GameWorld();
        var (code, output) = g.Script(
            "scene Boot",
            "frames 3",
            "pref-expect Money 250",
            "call MoneyManager.AddMoney 10",
            "pref-expect Money 260",
            "call MoneyManager.SubtractMoney 300",
            "pref-expect Money 260",
            "pref-expect Sound ON",
            "pref-expect Music ON",
            "pref-expect Vibration ON",
            "call SettingHandler.ChangeSoundSetting",
            "pref-expect Sound OFF",
            "pref-expect-missing Level",
            "expect SettingHandler.isOnSound false");
        Assert.True(code == 0, output);
    }

    [Fact]
    public void AFailedCheckNamesTheLineAndWhatWasFound()
    {
        using var g = new GameWorld();
        var (code, output) = g.Script("scene Boot", "frames 2", "pref-expect Money 999");
        Assert.Equal(1, code);
        Assert.Equal("FAIL line 3: pref-expect Money 999 — found 250", output.Trim());
    }

    [Theory]
    [InlineData(250, 300, 250)]
    [InlineData(250, 250, 0)]
    [InlineData(0, 1, 0)]
    public void SubtractMoneyNeverOverdraws(int balance, int price, int left)
    {
        using var g = new GameWorld();
        g.Load("Boot");
        // Written after Boot has loaded, so the method works on this balance and not on the
        // starting 250. A price above the balance changes nothing, while a price equal to it, 250
        // from 250, goes through and leaves 0.
        Prefs.SetInt("Money", balance);
        MoneyManager.Instance!.SubtractMoney(price);
        Assert.Equal(left, Prefs.GetInt("Money"));
    }

    /// <summary>
    /// A sum outside the int range stops at the nearer limit: int.MaxValue - 100 plus 1000 would
    /// wrap to a negative balance. The last row shows that a sum within range stays exact, even
    /// with a negative amount.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 100, 1000, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue + 5, -10, int.MinValue)]
    [InlineData(2_000_000_000, -1, 1_999_999_999)]
    public void AddMoneySaturatesInsteadOfWrapping(int balance, int amount, int after)
    {
        using var g = new GameWorld();
        g.Load("Boot");
        Prefs.SetInt("Money", balance);
        MoneyManager.Instance!.AddMoney(amount);
        Assert.Equal(after, Prefs.GetInt("Money"));
    }

    [Fact]
    public void AddMoneyBeforeAnyManagerStartsFromZero()
    {
        using var g = new GameWorld();
        var holder = new SceneObject("m");
        // Switched off before the component is added, and with no scene loaded, so AddMoney finds
        // no stored balance and counts 0 + 10.
        holder.SetActive(false);
        holder.AddComponent<MoneyManager>().AddMoney(10);
        Assert.Equal(10, Prefs.GetInt("Money"));
    }

    [Fact]
    public void LaterCopiesOfTheSurvivingPlayersRemoveThemselves()
    {
        using var g = new GameWorld();
        g.Load("Boot");
        var money = MoneyManager.Instance;
        var music = MusicBase.Instance;
        var sound = SoundBase._instance;
        var settings = SettingHandler.Instance;
        // The second load brings in new copies. The references taken above must still be the
        // current ones, and the step lets the copies go before the components are counted.
        g.Load("Boot");
        g.Step();
        Assert.Same(money, MoneyManager.Instance);
        Assert.Same(music, MusicBase.Instance);
        Assert.Same(sound, SoundBase._instance);
        Assert.Same(settings, SettingHandler.Instance);
        Assert.Single(Objects.FindComponents<MoneyManager>());
        Assert.Single(Objects.FindComponents<MusicBase>());
        Assert.Single(Objects.FindComponents<SettingHandler>());
    }

    [Fact]
    public void MusicStoredOffStartsSilentAndComesBackWithoutRestarting()
    {
        var store = new MemoryPrefsStore();
        store.SetString("FirstTime", "False");
        store.SetString("Music", "OFF");
        store.SetString("Sound", "ON");
        using var g = new GameWorld(store);
        g.Load("Boot");
        g.Step();
        var player = MusicBase.Instance!;
        player.Play(0);
        // Music that is off plays at volume 0 and is not stopped. That is why switching it on
        // needs only a volume change to 0.25, with the play count unchanged.
        Assert.Equal(0f, player.audioSource!.Volume);
        Assert.True(player.audioSource.IsPlaying);
        g.Step(30);
        int plays = player.audioSource.PlayCount;
        SettingHandler.Instance.ChangeMusicSetting();
        Assert.Equal(0.25f, player.audioSource.Volume);
        Assert.Equal(plays, player.audioSource.PlayCount);
        Assert.Equal("ON", Prefs.GetString("Music"));
    }

    [Fact]
    public void EffectsOffMakesOneShotsSilentAndTogglingTwiceRestores()
    {
        using var g = new GameWorld();
        g.Load("Boot");
        g.Step();
        var sound = SoundBase._instance!;
        SettingHandler.Instance.ChangeSoundSetting();
        Assert.Equal("OFF", Prefs.GetString("Sound"));
        // Empties the history so that Single() below sees just this click. With effects off the
        // click is still recorded, at volume 0.
        AudioMixer.ClearHistory();
        sound.PlayOne(sound.Click, 0.5f);
        Assert.Equal(0f, AudioMixer.History.Single().Volume);
        SettingHandler.Instance.ChangeSoundSetting();
        Assert.Equal("ON", Prefs.GetString("Sound"));
        Assert.Equal(1f, sound.GetSound());
    }

    [Theory]
    [InlineData("ON", true)]
    [InlineData("OFF", false)]
    [InlineData("maybe", false)]
    [InlineData("", false)]
    public void AStoredSwitchOtherThanOnOrOffLeavesTheSwitchAsItWas(string stored, bool expected)
    {
        // Only ON and OFF set the switch. Text such as "maybe" leaves it false, while vibState
        // keeps the stored text unchanged.
        var store = new MemoryPrefsStore();
        store.SetString("FirstTime", "False");
        store.SetString("Vibration", stored);
        using var g = new GameWorld(store);
        var h = SettingHandler.Instance;
        Assert.Equal(expected, h.isOnVibration);
        Assert.Equal(stored, h.vibState);
    }

    [Fact]
    public void OnlyTheTimedVibrationHonoursTheSwitch()
    {
        using var g = new GameWorld(withActivity: true);
        SettingHandler.Instance.isOnVibration = false;
        Vibration.Vibrate(500);
        // Calls with one argument are the timed form; the pattern form passes two. None may be
        // recorded while the switch is off.
        Assert.Null(Vibration.vibrator!.Calls.FirstOrDefault(c => c.Args.Length == 1));
        SettingHandler.Instance.isOnVibration = true;
        Vibration.Vibrate(500);
        Vibration.Vibrate([100L, 50L], 0);
        // Each call is flattened to text, with a pattern's entries joined by commas, so [100, 50]
        // with 0 reads "vibrate 100,50 0". The list is complete, so the first Vibrate(500) left no
        // trace.
        Assert.Equal(["vibrate 500", "vibrate 100,50 0"], Vibration.vibrator.Calls.Select(c =>
            c.Method + " " + string.Join(" ", c.Args.Select(a => a is long[] p ? string.Join(",", p) : a?.ToString()))));
    }

    [Fact]
    public void PlayingATrackOutsideTheListPlaysNothing()
    {
        using var g = new GameWorld();
        g.Load(SceneNames.Boot);
        g.Step();
        // A valid track goes first, so that the refused indexes 2 and -1 have a playing clip they
        // could wrongly replace or stop.
        MusicBase.Instance!.Play(1);
        var clip = MusicBase.Instance.audioSource!.Clip;
        MusicBase.Instance.Play(2);
        MusicBase.Instance.Play(-1);
        Assert.Same(clip, MusicBase.Instance.audioSource.Clip);
        Assert.True(MusicBase.Instance.audioSource.IsPlaying);
    }
}
