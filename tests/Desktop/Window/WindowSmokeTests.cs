namespace Quillmoor.Desktop.Tests.Window;

/// <summary>The real program in a real window: it draws the showcase, takes pictures, and follows a script's clicks.</summary>
[Collection("Window")]
public class WindowSmokeTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "qm-window-" + Guid.NewGuid().ToString("N"));

    public WindowSmokeTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static void Near((byte R, byte G, byte B) actual, (int R, int G, int B) expected, int tolerance, string what)
    {
        bool ok = Math.Abs(actual.R - expected.R) <= tolerance && Math.Abs(actual.G - expected.G) <= tolerance
            && Math.Abs(actual.B - expected.B) <= tolerance;
        Assert.True(ok, $"{what}: expected about {expected}, found {actual}");
    }

    [WindowFact]
    public void TheShowcaseDrawsItsInterfaceOverALitScene()
    {
        string png = Path.Combine(dir, "shots", "showcase.png");
        var r = WindowProgram.Run("--scene", "Showcase", "--screenshot", png, "--frames", "30", "--data-dir", Path.Combine(dir, "data"));
        Assert.True(r.Code == 0, r.Out);
        var img = PngImage.Load(png);
        Assert.Equal((1280, 720), (img.Width, img.Height));

        var colours = new HashSet<(byte, byte, byte)>();
        for (int y = 0; y < img.Height; y += 7)
        {
            for (int x = 0; x < img.Width; x += 7) colours.Add(img[x, y]);
        }
        Assert.True(colours.Count > 300, $"only {colours.Count} colours: the picture looks blank");

        // The blue "Play a click" button, left of its label, and the dark title card over the sky.
        Near(img[935, 100], (0x3b, 0x82, 0xf6), 12, "button");
        var card = img[300, 40];
        Assert.True(card.R < 60 && card.G < 70 && card.B < 90, $"title card should be dark, found {card}");
        var sky = img[640, 8];
        Assert.True(sky.B > sky.R + 30, $"sky should be blue, found {sky}");
        // The sky deepens from the fog's pale colour at the horizon up to the zenith's blue.
        var horizon = img[640, 100];
        Assert.True(sky.B - sky.R > horizon.B - horizon.R + 8 && sky.R < horizon.R, $"sky {sky} should be deeper than its horizon {horizon}");
        // Grass in front of the camera is lit green.
        var grass = img[400, 560];
        Assert.True(grass.G > grass.R + 20 && grass.G > grass.B + 20, $"ground should be green, found {grass}");
    }

    [WindowFact]
    public void TheSplashsFirstFrameIsDrawnWithItsPanel()
    {
        // The world's first frame is the empty one before the splash is loaded; the second is the splash's first.
        string png = Path.Combine(dir, "splash.png");
        var r = WindowProgram.Run("--screenshot", png, "--frames", "2", "--set", "ad-fill=0", "--data-dir", Path.Combine(dir, "data"));
        Assert.True(r.Code == 0, r.Out);
        var img = PngImage.Load(png);
        // The privacy policy's pale card over the dark backdrop, with its green ACCEPT button.
        var card = img[640, 440];
        Assert.True(card.R > 230 && card.G > 230 && card.B > 230, $"card should be pale, found {card}");
        var backdrop = img[100, 650];
        Assert.True(backdrop.R < 30 && backdrop.G < 30 && backdrop.B < 40, $"backdrop should be dark, found {backdrop}");
        Near(img[700, 500], (0x2f, 0xb8, 0x5c), 30, "ACCEPT button");
    }

    [WindowFact]
    public void AScriptClicksAButtonAndPhotographsTheToastItShows()
    {
        string script = Path.Combine(dir, "toast.txt");
        string png = Path.Combine(dir, "toast.png");
        File.WriteAllLines(script, ["frames 5", "pointer-click 1076 174", "frames 3", "screenshot " + png, "expect-scene Showcase"]);
        var r = WindowProgram.Run("--scene", "Showcase", "--script", script, "--data-dir", Path.Combine(dir, "data"));
        Assert.True(r.Code == 0, r.Out);
        var img = PngImage.Load(png);
        // The toast's dark pill sits at the bottom centre, its text white.
        Near(img[414, 630], (32, 33, 38), 14, "toast pill, left of its text");
        bool white = false;
        for (int x = 430; x < 850 && !white; x++)
        {
            var p = img[x, 632];
            white = p.R > 230 && p.G > 230 && p.B > 230;
        }
        Assert.True(white, "no white toast text along the pill");
    }

    [Fact]
    public void HeadlessTheScreenshotStepSaysItNeedsTheWindowAndGoesOn()
    {
        string script = Path.Combine(dir, "shot.txt");
        File.WriteAllLines(script, ["scene Boot", "screenshot " + Path.Combine(dir, "never.png"), "pref-expect Money 250"]);
        var r = Cli.HeadlessProgramTests.Run("--headless", "--data-dir", Path.Combine(dir, "d"), "--script", script);
        Assert.True(r.Code == 0, r.Out + r.Err);
        Assert.Contains("screenshot needs the window", r.Out);
        Assert.False(File.Exists(Path.Combine(dir, "never.png")));
    }
}
