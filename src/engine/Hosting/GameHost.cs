using System.Reflection;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Hosting;

/// <summary>
/// Starts the engine for one run: every static of the game back to its start value, a fresh world (which holds
/// the run's state: screen, store, input, mixer, tweens, toasts, services) with the given clock and its physics,
/// the save store, the input and the seed, and the game's scenes registered. <see cref="Step"/> runs a frame.
/// </summary>
public sealed class GameHost : IDisposable
{
    private bool quit;

    public GameHost(HostOptions options)
    {
        Options = options;
        foreach (var a in options.GameAssemblies) Statics.Register(a);
        Statics.ResetAll();
        World = new World(options.Frames ?? new FixedFrameSource());
        World.AddSystem(new PhysicsWorld());
        World.MakeCurrent(World);
        if (options.Headless) DeviceClock.Pin(World, options.CalendarStart ?? DateTime.Now);
        Rng.Reseed(options.Seed);
        Log.Enabled = options.DeveloperMode;
        BackgroundWork.Gated = options.Headless;
        Controls.State = Input;
        Prefs.Store = options.Store ?? new MemoryPrefsStore();
        AudioMixer.HasDevice = options.HasAudioDevice;
        HostInfo.Current = new HostInfo(options);
        options.RegisterScenes?.Invoke(World.Scenes);
    }

    public HostOptions Options { get; }

    public World World { get; }

    public InputState Input { get; } = new();

    public bool QuitRequested => quit || HostInfo.Current.QuitRequested;

    public void RequestQuit() => quit = true;

    /// <summary>Runs one frame: input edges, the engine frame, headless audio, the store's own flush.</summary>
    public void Step()
    {
        World.MakeCurrent(World);
        Input.BeginFrame();
        World.RunFrame();
        // Headless, the services' threads run what this frame gave them now, before the next frame begins.
        if (Options.Headless) BackgroundWork.Settle(500);
        if (!Options.HasAudioDevice) AudioMixer.Advance(World.Clock.RealDelta);
        Prefs.Tick(World.Clock.RealTime);
        Toasts.Tick();
    }

    public void Step(int frames)
    {
        for (int i = 0; i < frames && !QuitRequested; i++) Step();
    }

    /// <summary>Steps until <paramref name="seconds"/> of frames of the host's clock have run (at once while the app is paused: no time passes then).</summary>
    public void Wait(double seconds)
    {
        double end = World.Clock.RealTime + seconds - 1e-9;
        while (World.Clock.RealTime < end && !QuitRequested && !World.Suspended) Step();
    }

    /// <summary>Whether the app is in the background (the window lost the focus).</summary>
    public bool Paused => World.Suspended;

    /// <summary>
    /// The app went to the background (true) or came back (false). In the background the world stands still
    /// (no time passes, no component runs) and every sound is held; the components hear of it first, and the
    /// store flushes.
    /// </summary>
    public void SetPaused(bool paused)
    {
        if (!paused)
        {
            World.Suspended = false;
            AudioMixer.AppPaused = false;
        }
        World.BroadcastPause(paused);
        if (!paused) return;
        World.Suspended = true;
        AudioMixer.AppPaused = true;
        Prefs.Save();
    }

    /// <summary>Raised once the run has quit and the save is closed, so services can write out their last records.</summary>
    public event Action? Stopped;

    /// <summary>Quits the run: the game hears of it, the save is written and closed, and the services close whatever failed before.</summary>
    public void Dispose()
    {
        try
        {
            World.BroadcastQuit();
        }
        finally
        {
            try
            {
                Prefs.Save();
                Prefs.Store.Dispose();
            }
            finally
            {
                Stopped?.Invoke();
            }
        }
    }

    public static IEnumerable<Assembly> Assemblies(params Type[] markers) => markers.Select(t => t.Assembly);
}
