using Quillmoor.Game.Content;
using Quillmoor.Game.State;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Scenes;

/// <summary>The boot scene: the objects that live for the whole run (coins, music, sound effects).</summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        var coins = new SceneObject("MoneyManager");
        coins.AddComponent<MoneyManager>();

        var musicObject = new SceneObject("MusicBase");
        var musicSource = musicObject.AddComponent<AudioSource>();
        musicSource.Loop = true;
        var music = musicObject.AddComponent<MusicBase>();
        music.music = [GameClips.MenuMusic, GameClips.DrivingMusic];

        var soundObject = new SceneObject("SoundBase");
        soundObject.AddComponent<AudioSource>();
        var sound = soundObject.AddComponent<SoundBase>();
        sound.Click = GameClips.Click;
        sound.Fail = GameClips.Fail;
        sound.Complete = GameClips.Complete;
        sound.CheckPoint = GameClips.CheckPoint;
        sound.PetrolFilling = GameClips.PetrolFilling;
        sound.FuelComplete = GameClips.FuelComplete;
        sound.Typing = GameClips.Typing;
        sound.coinsColl = GameClips.Coins;
    }
}
