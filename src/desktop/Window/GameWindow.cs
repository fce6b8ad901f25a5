using Quillmoor.Desktop.Audio;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Raylib_cs;

namespace Quillmoor.Desktop.Window;

/// <summary>
/// The native window and the sound card for one run. It draws every frame at the engine's end of frame —
/// the 3D views, then the UI, then the toast — and afterwards feeds the input raylib saw, follows focus
/// (lost: the host pauses), the close button (quit), F11 (full screen), the window size and the target
/// frame rate. Whoever steps the host, the run loop or a script, gets a rendered frame per step.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private readonly InputFeed input = new();
    private readonly Fonts fonts;
    private readonly GpuTextures textures;
    private readonly SceneRenderer scene;
    private readonly UiDrawer ui;
    private readonly SoundOut? sound;
    private GameHost? host;
    private bool? focused;
    private int targetFps = int.MinValue;
    private string? capturePath;
    private string? captureError;
    private string? firstScene;
    private readonly WindowKeeper? keeper;

    private GameWindow(int width, int height, bool dev, TextWriter output, WindowKeeper? keeper, WindowPlacement? kept,
        Action<Task<bool>>? soundOpening = null)
    {
        if (DisplayProbe.Problem() is string noDisplay)
            throw new WindowUnavailableException($"cannot open a window: {noDisplay}; play without one with --headless");
        Raylib.SetTraceLogLevel(dev ? TraceLogLevel.Warning : TraceLogLevel.Error);
        // The glyphs rasterise on worker threads while the window and its graphics context open.
        var faces = Fonts.Rasterise();
        // raylib is loaded now: the window library's symbols are read from its file meanwhile too.
        var symbols = MouseButtonLog.ReadSymbols();
        var audio = SoundOut.BeginOpen();
        soundOpening?.Invoke(audio);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(width, height, "Quillmoor");
        DisplayProbe.Release();
        if (!Raylib.IsWindowReady())
        {
            // Nothing below may touch the window library: with no window its calls crash the process.
            if (audio.GetAwaiter().GetResult()) Raylib.CloseAudioDevice();
            throw new WindowUnavailableException("cannot open a window: the graphics driver did not give one; play without one with --headless");
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 240);
        MouseButtonLog.TryInstall(symbols);
        WindowIcon.Set();
        this.keeper = keeper;
        keeper?.Restore(kept);
        fonts = new Fonts(faces);
        textures = new GpuTextures();
        scene = new SceneRenderer(textures);
        ui = new UiDrawer(fonts, textures);
        sound = SoundOut.Open(audio, output);
    }

    public bool HasSound => sound != null;

    internal SceneRenderer Scene => scene;

    internal Fonts Fonts => fonts;

    internal UiDrawer Ui => ui;

    /// <summary>Bytes the last frame's drawing (3D, UI and toast) allocated; 0 in steady state.</summary>
    internal long DrawBytes { get; private set; }

    internal GpuTextures Textures => textures;

    /// <summary>Opens the window (and the sound device); the caller disposes it after the host.</summary>
    public static GameWindow Open(int width, int height, bool dev, TextWriter output) => new(width, height, dev, output, null, null);

    /// <summary>
    /// Opens the window as it was last closed with the data folder <paramref name="dataDir"/> (unless
    /// <c>--window</c> gives the size), and keeps its placement there when it closes.
    /// </summary>
    /// <remarks>
    /// <paramref name="soundOpening"/>, when given, hears of the sound device's opening (whether there will be a
    /// device) once the display is known to be there, just before the window opens: work that needs the answer
    /// but no window can go on meanwhile.
    /// </remarks>
    public static GameWindow Open(Cli.LaunchOptions o, string dataDir, TextWriter output, Action<Task<bool>>? soundOpening = null)
    {
        var kept = WindowMemory.Load(dataDir, output.WriteLine);
        var (w, h) = WindowMemory.OpeningSize(o, kept);
        return new(w, h, o.Dev, output, new WindowKeeper(dataDir, output), kept, soundOpening);
    }

    /// <summary>
    /// Starts drawing the host's frames and feeding its input. With <paramref name="firstScene"/> (a scene the
    /// host loads at the end of its first frame), the frames before that scene is active are not drawn: they
    /// would show the empty scene the world starts in, and wait for a buffer swap before the scene's first frame.
    /// </summary>
    public void Attach(GameHost h, string? firstScene = null)
    {
        host = h;
        this.firstScene = firstScene;
        h.World.EndOfFrame += OnEndOfFrame;
        // The host has just set every static back to its start: the window may already be full screen.
        Screen.FullScreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        UpdateScreen();
        input.Feed(h.Input, Screen.Height);
    }

    /// <summary>Saves the next drawn frame as a PNG at <paramref name="path"/>; the error, if any, after it.</summary>
    public void CaptureNextFrame(string path)
    {
        capturePath = Path.GetFullPath(path);
        captureError = null;
    }

    /// <summary>Why the last capture failed, or null.</summary>
    public string? CaptureError => captureError;

    private void OnEndOfFrame()
    {
        if (host == null) return;
        sound?.Sync(host.World.Clock.RealDelta);
        if (firstScene != null)
        {
            if (host.World.Scenes.Active.Name != firstScene && capturePath == null)
            {
                AfterFrame(host);
                return;
            }
            firstScene = null;
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        Raylib.BeginDrawing();
        scene.Render(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        ui.Draw();
        ToastDrawer.Draw(fonts, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        DrawBytes = GC.GetAllocatedBytesForCurrentThread() - before;
        if (capturePath != null) Capture();
        Raylib.EndDrawing();
        AfterFrame(host);
    }

    private void Capture()
    {
        string path = capturePath!;
        capturePath = null;
        try
        {
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            bool ok = Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
            if (!ok) captureError = $"could not write {path}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            captureError = e.Message;
        }
    }

    private void AfterFrame(GameHost h)
    {
        input.Feed(h.Input, Raylib.GetScreenHeight());
        if (Raylib.WindowShouldClose()) h.RequestQuit();
        bool nowFocused = Raylib.IsWindowFocused();
        // The first frame only records the state: a window that never had the focus is not "paused".
        if (focused is bool was && was != nowFocused)
        {
            // Keys held while the focus went elsewhere never see their release.
            if (!nowFocused) h.Input.ReleaseAll();
            h.SetPaused(!nowFocused);
        }
        focused = nowFocused;
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Screen.FullScreen = !Screen.FullScreen;
        if (Screen.FullScreen != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
        keeper?.Track();
        int fps = h.World.TargetFrameRate;
        if (fps != targetFps)
        {
            targetFps = fps;
            Raylib.SetTargetFPS(fps > 0 ? fps : 0);
        }
        UpdateScreen();
    }

    private static void UpdateScreen()
    {
        Screen.Width = Raylib.GetScreenWidth();
        Screen.Height = Raylib.GetScreenHeight();
        int hz = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        if (hz > 0) Screen.RefreshRate = hz;
    }

    public void Dispose()
    {
        if (host != null) host.World.EndOfFrame -= OnEndOfFrame;
        keeper?.Keep();
        sound?.Dispose();
        ui.Dispose();
        scene.Dispose();
        textures.Dispose();
        fonts.Dispose();
        Raylib.CloseWindow();
    }
}
