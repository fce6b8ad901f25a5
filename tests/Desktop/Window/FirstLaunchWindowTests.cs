using Quillmoor.Desktop.Tests.Cli;

namespace Quillmoor.Desktop.Tests.Window;

/// <summary>
/// A player's first launch in the real window on a fresh data folder: the privacy policy, the menu, level 1
/// driven by the autopilot to its finish, back to the menu; a picture at each stage and the save afterwards.
/// </summary>
public class FirstLaunchWindowTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "qm-first-" + Guid.NewGuid().ToString("N"));

    public FirstLaunchWindowTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private string Shot(string stage) => Path.Combine(dir, stage + ".png");

    private static void Near(PngImage img, int x, int y, (int R, int G, int B) expected, string what)
    {
        var p = img[x, y];
        bool ok = Math.Abs(p.R - expected.R) <= 24 && Math.Abs(p.G - expected.G) <= 24 && Math.Abs(p.B - expected.B) <= 24;
        Assert.True(ok, $"{what} at {x},{y}: expected about {expected}, found {p}");
    }

    private static PngImage NotBlank(string path)
    {
        var img = PngImage.Load(path);
        Assert.Equal((1280, 720), (img.Width, img.Height));
        var colours = new HashSet<(byte, byte, byte)>();
        for (int y = 0; y < img.Height; y += 9)
        {
            for (int x = 0; x < img.Width; x += 9) colours.Add(img[x, y]);
        }
        Assert.True(colours.Count > 12, $"{Path.GetFileName(path)} has only {colours.Count} colours: it looks blank");
        return img;
    }

    [WindowFact]
    public void AFirstLaunchReachesLevelOneDrivesItToTheFinishAndKeepsTheCoins()
    {
        string data = Path.Combine(dir, "data");
        string script = Path.Combine(dir, "first.txt");
        File.WriteAllLines(script, FirstLaunch.Script(stage => "screenshot " + Shot(stage)));
        // No ad is delivered, so every picture shows the game's own panels.
        var r = WindowProgram.Run("--data-dir", data, "--ad-fill", "0", "--script", script);
        Assert.True(r.Code == 0, r.Out);
        Assert.Matches(@"level 1 completed in \d+\.\d s of game time", r.Out);

        (int, int, int) card = (0xF7, 0xF8, 0xFA), go = (0x2E, 0xB8, 0x5C), blue = (0x2F, 0x80, 0xED);
        var splash = NotBlank(Shot("splash"));
        Near(splash, 280, 200, card, "privacy policy card");
        Near(splash, 670, 500, go, "ACCEPT button");
        var menu = NotBlank(Shot("menu"));
        Near(menu, 475, 355, go, "PLAY button");
        Near(menu, 300, 490, blue, "DRIVER button");
        var intro = NotBlank(Shot("intro"));
        Near(intro, 340, 420, card, "intro dialogue");
        Near(intro, 535, 470, go, "START button");
        var complete = NotBlank(Shot("complete"));
        // The completion panel keeps the medium rectangle's slot at the bottom left free, so it stands right of the middle.
        Near(complete, 396, 300, card, "completion panel");
        Near(complete, 656, 530, go, "NEXT button");
        Near(complete, 466, 530, blue, "HOME button");
        var back = NotBlank(Shot("back"));
        Near(back, 475, 355, go, "PLAY button, back in the menu");

        // The next launch reads what the first one flushed to disk.
        string check = Path.Combine(dir, "check.txt");
        File.WriteAllLines(check, ["pref-expect Money 510", "pref-expect Level 1", "pref-expect PrivacyPolicy 1"]);
        var next = HeadlessProgramTests.Run("--headless", "--data-dir", data, "--script", check);
        Assert.True(next.Code == 0, next.Out + next.Err);
    }
}
