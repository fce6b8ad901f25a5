/*
 * Leaves the level: Next, Home and Replay go through LoadScene, which lifts the pause and starts
 * LoadAsync, whose callbacks fill the loading bar and report the exit.
 */
using System.Collections;
using Quillmoor.Game.Menus;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.State;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

public sealed partial class UIManager
{
    /// <summary>Back to the main menu, which opens on the level list.</summary>
    public void Next()
    {
        GameConstants.gameplayNext = true;
        LoadScene("Main");
        AdsManager.Instance?.HideMREC();
    }

    public void Home()
    {
        // The flag is static, so a true left by an earlier Next must be cleared here.
        GameConstants.gameplayNext = false;
        LoadScene("Main");
        AdsManager.Instance?.HideMREC();
    }

    public void Replay()
    {
        // A replay of a paused level reports "Exit" through LoadAsync, as isGamePaused is still
        // set.
        if (isLevelFailed) Report("Restart");
        LoadScene("Gameplay");
        AdsManager.Instance?.HideMREC();
    }

    public void LoadScene(string sceneName)
    {
        // Only the effects of the pause are undone here; isGamePaused stays set because LoadAsync
        // still needs it.
        Time.Scale = 1f;
        AudioMixer.Paused = false;
        SoundBase._instance?.Stop();
        // Played after Stop, which would otherwise cut the click off.
        PlaySound(s => s.Click, 0.5f);
        StartRoutine(LoadAsync(sceneName));
    }

    /// <summary>This scene's copy of the scene change; leaving a paused level reports the exit once.</summary>
    public IEnumerator LoadAsync(string sceneName) => SceneLoading.LoadAsync(sceneName, LoadStyle.Gameplay, loading,
        v =>
        {
            if (loadingFill != null) loadingFill.FillAmount = v;
        },
        beforeLoad: () =>
        {
            if (!isGamePaused) return;
            Report("Exit");
            isGamePaused = false;
        });
}
