using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Weather;

namespace Quillmoor.Game.Presentation;

/// <summary>
/// A level's weather, drawn as the level starts: a clear sky (5 chances in 11) or an overcast one that, on
/// devices with more than 2,048 MB, turns to rain on the selected truck ten seconds in. The rain's intensity
/// then drifts towards heavy (from a light start) or light (from a heavy one). The level's end hides the rain,
/// and a rain still waiting to start is called off.
/// </summary>
public sealed class WheatherHandler : Behaviour, IRainControl
{
    /// <summary>Devices with more memory than this get rain.</summary>
    public const int RainMemoryMb = 2048;

    public const float RainDelay = 10f;

    public static readonly Vector4 ClearFog = new(160f / 255f, 200f / 255f, 220f / 255f, 1f);

    public static readonly Vector4 OvercastFog = new(171f / 255f, 171f / 255f, 171f / 255f, 1f);

    public Material? SkyboxSun;
    public Material? SkyboxRain;
    [MustBeSet] public SunLight? directionalLight;
    [MustBeSet] public SceneObject[] Rain = [];
    [MustBeSet] public SceneObject[] WindowMist = [];
    public float rainLerpSpeed = 0.05f;
    public RainEffect? rain;
    public bool isRaining;
    public float randomIntensity;
    public float currRainIntensity;
    public float targetRainIntensity;
    public int randomNumber;

    /// <summary>Whether the sky of this level's draw is overcast (vehicles drive with their headlamps on).</summary>
    public bool IsOvercast => randomNumber >= 5;

    protected override void Start() => SetWeather(Rng.Range(0, 11));

    /// <summary>Applies the weather of a draw from 0 to 10: up to 4 clear, from 5 overcast (and rain later on large devices).</summary>
    public void SetWeather(int draw)
    {
        randomNumber = draw;
        CancelInvoke(nameof(RainSetting));
        if (draw <= 4)
        {
            RenderSettings.Skybox = SkyboxSun;
            RenderSettings.FogColour = ClearFog;
            RenderSettings.Overcast = 0f;
            return;
        }
        RenderSettings.Skybox = SkyboxRain;
        RenderSettings.FogColour = OvercastFog;
        RenderSettings.Overcast = 1f;
        if (HostInfo.Current.MemoryMb > RainMemoryMb) Invoke(nameof(RainSetting), RainDelay);
    }

    /// <summary>Starts the rain on the selected truck at a random intensity.</summary>
    public void RainSetting() => BeginRain(Rng.Value);

    /// <summary>Starts the rain on the selected truck at <paramref name="intensity"/>; below 0.5 it grows heavy, else it eases off.</summary>
    public void BeginRain(float intensity)
    {
        HideRain();
        int i = State.GameConstants.slctdTruck;
        // Without a rain object for this truck the level simply stays dry.
        if ((uint)i >= (uint)Rain.Length || Rain[i] == null) return;
        isRaining = true;
        Rain[i].SetActive(true);
        if ((uint)i < (uint)WindowMist.Length) WindowMist[i]?.SetActive(true);
        rain = Rain[i].GetComponent<RainEffect>();
        randomIntensity = intensity;
        currRainIntensity = intensity;
        if (rain != null) rain.Intensity = intensity;
        targetRainIntensity = intensity < 0.5f ? 0.95f : 0.05f;
    }

    protected override void Update()
    {
        if (!isRaining) return;
        float t = Math.Clamp(rainLerpSpeed * Time.Delta, 0f, 1f);
        currRainIntensity = Math.Clamp(currRainIntensity + (targetRainIntensity - currRainIntensity) * t, 0f, 1f);
        if (rain != null) rain.Intensity = currRainIntensity;
    }

    /// <summary>The level ended: the rain and the windscreen rain disappear, and a rain not yet started never comes.</summary>
    public void StopRain()
    {
        CancelInvoke(nameof(RainSetting));
        HideRain();
    }

    /// <summary>The sky belongs to this scene: the next scene starts with its own.</summary>
    protected override void OnDestroy()
    {
        var sky = RenderSettings.Skybox;
        if (sky != null && (sky == SkyboxSun || sky == SkyboxRain)) RenderSettings.Skybox = null;
        RenderSettings.Overcast = 0f;
    }

    private void HideRain()
    {
        if (!isRaining) return;
        foreach (var r in Rain) r?.SetActive(false);
        foreach (var m in WindowMist) m?.SetActive(false);
    }
}
