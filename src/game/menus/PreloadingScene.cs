using System.Collections;
using Quillmoor.Game.Presentation;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Menus;

/// <summary>The boot scene: menu music, the device profile, a timed bar, then the main menu.</summary>
public sealed class PreloadingScene : Behaviour
{
    [MustBeSet] public SceneObject? loading;
    [MustBeSet] public UiImage? loadingFill;

    /// <summary>When true the bar also follows the real load progress.</summary>
    public bool loadAsync;

    /// <summary>True until the load of "Main" has been started.</summary>
    public bool loadScene = true;

    protected override void OnEnable()
    {
        MusicBase.Instance?.Play(0);
        GameConstants.gameplayNext = false;
        GameConstants.garageBack = false;
        StartRoutine(LoadMainMenu(3f));
    }

    protected override void Start()
    {
        var profile = PerformanceSettings.CurrentProfile;
        if (profile.TargetFPS != -1) Time.TargetFrameRate = Screen.RefreshRate;
        GraphicsQuality.Level = profile.QualityIndex;
    }

    /// <summary>The timed bar: approaches full by the frame's share of what is left; loads "Main" past 0.9.</summary>
    public IEnumerator LoadMainMenu(float duration)
    {
        float timer = 0f;
        while (timer < duration)
        {
            float dt = Time.Delta;
            timer += dt;
            if (loadingFill != null)
            {
                float fill = loadingFill.FillAmount;
                fill += (1f - fill) * MathX.Clamp01(dt);
                loadingFill.FillAmount = fill;
                if (fill >= 0.9f && loadScene)
                {
                    loadingFill.FillAmount = 1f;
                    StartRoutine(LoadAsync("Main"));
                }
            }
            yield return null;
        }
    }

    public IEnumerator LoadAsync(string sceneName) => SceneLoading.LoadAsync(sceneName, LoadStyle.Boot, loading,
        loadAsync && loadingFill != null ? v => loadingFill.FillAmount = v : null,
        beforeLoad: () => loadScene = false);
}
