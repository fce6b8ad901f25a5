/*
 * Checks how the window's placement is saved, read back and applied. The plain tests call
 * WindowMemory, PlacementText and PositionFits directly; those marked WindowFact start the program
 * on a data folder that holds an earlier placement or is reused from run to run, so that a run
 * begins from what was kept. They are skipped where no X display can be had, and the "Window"
 * collection keeps xUnit from running this class at the same time as others in that collection.
 */
using Quillmoor.Desktop.Cli;
using Quillmoor.Desktop.Window;

namespace Quillmoor.Desktop.Tests.Window;

/// <summary>The window opens as it was last closed: size, place (while it is still on a monitor) and full screen.</summary>
[Collection("Window")]
public class WindowMemoryTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "qm-winmem-" + Guid.NewGuid().ToString("N"));

    public WindowMemoryTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void APlacementKeptIsReadBackAndTheWindowOptionStillWins()
    {
        var kept = new WindowPlacement { Width = 1000, Height = 640, X = 120, Y = 80, FullScreen = true };
        WindowMemory.Save(dir, kept);
        var lines = new List<string>();
        var back = WindowMemory.Load(dir, lines.Add);
        Assert.Equal(kept, back);
        Assert.Empty(lines);
        // No temporary file may remain beside the saved one.
        Assert.False(File.Exists(Path.Combine(dir, WindowMemory.FileName + ".tmp")));

        // The size comes from --window if given, else from the kept placement, else it is
        // 1280x720.
        Assert.Equal((1000, 640), WindowMemory.OpeningSize(OptionParser.Parse([]), back));
        Assert.Equal((800, 600), WindowMemory.OpeningSize(OptionParser.Parse(["--window", "800x600"]), back));
        Assert.Equal((1280, 720), WindowMemory.OpeningSize(OptionParser.Parse([]), null));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"Width\": 5, \"Height\": 99999}")]
    [InlineData("{\"Width\": \"wide\"}")]
    public void ADamagedFileIsReportedInOneLineAndTheWindowOpensAsOnAFirstRun(string text)
    {
        File.WriteAllText(Path.Combine(dir, WindowMemory.FileName), text);
        var lines = new List<string>();
        // Damaged text gives null and one message naming the file, so the caller can treat it like
        // a first run. This holds for well-formed JSON too, when it is null or has sizes such as 5
        // by 99999.
        Assert.Null(WindowMemory.Load(dir, lines.Add));
        var line = Assert.Single(lines);
        Assert.Contains(WindowMemory.FileName, line);
        // A missing file also gives null but adds no message, so the count stays at one.
        Assert.Null(WindowMemory.Load(Path.Combine(dir, "nothing-here"), lines.Add));
        Assert.Single(lines);
    }

    [Theory]
    [InlineData("{\n  \"Width\": 1000,\n  \"Height\": 640,\n  \"X\": -120,\n  \"Y\": null,\n  \"FullScreen\": true\n}")]
    [InlineData("{\"Height\": 600, \"Width\": 800}")]
    [InlineData("{}")]
    [InlineData("{\"Width\": 800, \"Width\": 900}")]
    [InlineData("{\"width\": 800}")]
    [InlineData("{\"Width\": 800, \"Extra\": [1, 2]}")]
    [InlineData("{\"Width\": 800.5}")]
    [InlineData("{\"Width\": 1e3}")]
    [InlineData("{\"Width\": null}")]
    [InlineData("{\"X\": 99999999999}")]
    [InlineData("{\"FullScreen\": 1}")]
    [InlineData("{\"Width\": 800,}")]
    [InlineData("{\"Width\": 800} {}")]
    [InlineData("[1280, 720]")]
    [InlineData("{\"Width\": 0800}")]
    [InlineData("{\"Width\": -0, \"X\": -5}")]
    [InlineData("{\"Wid\\u0074h\": 800}")]
    [InlineData("{\"FullScreen\": truex}")]
    [InlineData("{\"Width\" 800}")]
    [InlineData("{\"Width\": 800 \"Height\": 600}")]
    [InlineData("{\"Width\": 800")]
    [InlineData("\t{ \"Width\" :800 ,\r\n\"FullScreen\":false }\n")]
    [InlineData("{\"Width\": 2147483648}")]
    public void TheQuickReaderAgreesWithTheSerializerOrLeavesTheFileToIt(string text)
    {
        // Null means the quick reader leaves the text to the serializer; it is not a verdict on
        // the file.
        var quick = PlacementText.TryRead(text);
        WindowPlacement? full;
        try
        {
            full = System.Text.Json.JsonSerializer.Deserialize(text, WindowJson.Default.WindowPlacement);
        }
        catch (System.Text.Json.JsonException)
        {
            // Text the serializer refuses leaves full null, so a quick reader that accepted it
            // would fail the comparison below.
            full = null;
        }
        if (quick != null) Assert.Equal(full, quick);
        // What the game writes, it reads back on the quick path.
        var written = new WindowPlacement { Width = 1000, Height = 640, X = 120, Y = -80, FullScreen = true };
        // Falling back is allowed for the rows above but not for the serializer's own output;
        // otherwise the quick path could go unused and the test still pass.
        Assert.Equal(written, PlacementText.TryRead(System.Text.Json.JsonSerializer.Serialize(written, WindowJson.Default.WindowPlacement)));
    }

    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(1900, 100, true)]      // on the second monitor
    [InlineData(-900, 100, true)]      // mostly off the left edge, its right part still on the first monitor
    [InlineData(-1240, 100, false)]    // only 40 px left to grab
    [InlineData(100, 1060, false)]     // its top below the monitors' bottom
    [InlineData(100, -30, false)]      // its top above the first monitor
    [InlineData(5000, 100, false)]     // where a monitor used to be
    public void AKeptPlaceIsUsedOnlyWhileTheWindowsTopIsOnAMonitor(int x, int y, bool fits)
    {
        // Each tuple is left, top, width and height, so the monitors cover x 0 to 1920 and 1920 to
        // 3200. With a 1280-wide window, x -900 leaves 380 px showing and fits, while -1240 leaves
        // 40 and does not. At y 1060 the top is still within the first monitor's 1080 rows, but
        // only 20 of them remain, which is too few.
        var monitors = new List<(int, int, int, int)> { (0, 0, 1920, 1080), (1920, 0, 1280, 1024) };
        Assert.Equal(fits, new WindowPlacement { Width = 1280, Height = 720, X = x, Y = y }.PositionFits(monitors));
        // Without a kept X and Y there is no place to return to.
        Assert.False(new WindowPlacement().PositionFits(monitors));
    }

    [WindowFact]
    public void TheWindowsSizeAndFullScreenAreKeptBetweenRuns()
    {
        string data = Path.Combine(dir, "data");
        var first = WindowProgram.Run("--scene", "Showcase", "--window", "1000x640", "--frames", "3", "--data-dir", data);
        Assert.True(first.Code == 0, first.Out);
        var kept = WindowMemory.Load(data, _ => { });
        Assert.Equal((1000, 640, false), (kept?.Width, kept?.Height, kept?.FullScreen));

        // Without --window the next run opens at the kept size.
        string png = Path.Combine(dir, "second.png");
        var second = WindowProgram.Run("--scene", "Showcase", "--frames", "3", "--screenshot", png, "--data-dir", data);
        Assert.True(second.Code == 0, second.Out);
        // The picture has the window's size, so it shows the size at which the second run opened.
        Assert.Equal((1000, 640), (PngImage.Load(png).Width, PngImage.Load(png).Height));

        // Full screen chosen in one run is where the next one starts.
        string script = Path.Combine(dir, "full.txt");
        File.WriteAllLines(script, ["scene Showcase", "static-set Screen.FullScreen true", "frames 3", "quit"]);
        Assert.Equal(0, WindowProgram.Run("--script", script, "--data-dir", data).Code);
        Assert.True(WindowMemory.Load(data, _ => { })?.FullScreen);
        // The size kept after a full-screen run is still the windowed one, not that of the screen.
        Assert.Equal((1000, 640), (WindowMemory.Load(data, _ => { })!.Width, WindowMemory.Load(data, _ => { })!.Height));
        File.WriteAllLines(script, ["scene Showcase", "frames 2", "expect Screen.FullScreen True", "quit"]);
        var third = WindowProgram.Run("--script", script, "--data-dir", data);
        Assert.True(third.Code == 0, third.Out);
    }

    [WindowFact]
    public void TheWindowReturnsToItsPlaceUnlessThatIsOffEveryMonitor()
    {
        string data = Path.Combine(dir, "data");
        // Save is called below before a run has had the chance to create this folder.
        Directory.CreateDirectory(data);
        // Off every monitor it opens where a new window opens (centred on the screen), not at the kept place.
        foreach (var (x, y, back) in new[] { (200, 100, true), (5000, 100, false) })
        {
            WindowMemory.Save(data, new WindowPlacement { Width = 800, Height = 600, X = x, Y = y });
            var r = WindowProgram.Run("--scene", "Showcase", "--frames", "3", "--data-dir", data);
            Assert.True(r.Code == 0, r.Out);
            // Reads what the program itself kept after the run, which replaces the placement saved
            // above.
            var kept = WindowMemory.Load(data, _ => { })!;
            if (back) Assert.Equal((x, y), (kept.X!.Value, kept.Y!.Value));
            else Assert.InRange(kept.X!.Value, 0, 3000);
            Assert.Equal((800, 600), (kept.Width, kept.Height));
        }
    }
}
