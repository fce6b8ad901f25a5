/*
 * Builds the boot objects in code: first the hosts for money, welcome-back and rewards, then music
 * and sound effects with their clips, and finally the canvas with its loading bar. The canvas
 * object also carries PreloadingScene, which is handed the bar's fill and the loading label.
 */
using System.Numerics;
using Quillmoor.Game.Content;
using Quillmoor.Game.Menus;
using Quillmoor.Game.State;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

/// <summary>The boot scene (after the splash, which holds the ads manager): the objects that live for the whole run (coins, music, sound effects, the welcome-back tracker) and the timed loading bar.</summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        new SceneObject("MoneyManager").AddComponent<MoneyManager>();
        new SceneObject("WelcomeBack").AddComponent<WelcomeBack>();
        MainScene.BuildRewardsHost();

        var musicObject = new SceneObject("MusicBase");
        // Music and effects have separate sources, so looping is switched on for the music alone.
        var musicSource = musicObject.AddComponent<AudioSource>();
        musicSource.Loop = true;
        musicObject.AddComponent<MusicBase>().music = [GameClips.MenuMusic, GameClips.DrivingMusic];

        var soundObject = new SceneObject("SoundBase");
        soundObject.AddComponent<AudioSource>();
        var sound = soundObject.AddComponent<SoundBase>();
        // The fields are filled after AddComponent returns, so code that runs during that call
        // cannot read these clips yet.
        sound.Click = GameClips.Click;
        sound.Fail = GameClips.Fail;
        sound.Complete = GameClips.Complete;
        sound.CheckPoint = GameClips.CheckPoint;
        sound.PetrolFilling = GameClips.PetrolFilling;
        sound.FuelComplete = GameClips.FuelComplete;
        sound.Typing = GameClips.Typing;
        sound.coinsColl = GameClips.Coins;

        var canvas = Ui.Canvas("BootCanvas");
        Ui.Panel(canvas.Owner, "Background", MenuKit.Night);
        MenuKit.Title(canvas.Owner, "QUILLMOOR", 120f, new Vector2(0f, 200f));
        Ui.Text(canvas.Owner, "Subtitle", "TRUCK DRIVER", 36f, UiAlign.Center, MenuKit.Gold).At(UiAlign.Top, new Vector2(600f, 48f), new Vector2(0f, 350f)).Bold = true;
        // Added before the bar and label exist; both references are assigned below, and without
        // them it has nothing here to drive.
        var preloading = canvas.Owner.AddComponent<PreloadingScene>();
        preloading.loadingFill = MenuKit.LoadingBar(canvas.Owner, new Vector2(0f, -120f));
        var loading = Ui.Text(canvas.Owner, "Loading", "Loading...", 28f, UiAlign.Center, UiColor.White.WithAlpha(0.85f))
            .At(UiAlign.Bottom, new Vector2(600f, 40f), new Vector2(0f, -170f));
        // The label starts hidden, and the reference passed on next lets PreloadingScene reach it
        // while inactive.
        loading.Owner.SetActive(false);
        preloading.loading = loading.Owner;
    }
}
