/*
 * Checks where the save folder lies and how a save in an earlier place is taken over.
 * DataFolder.For is given the platform, a lookup for environment variables and the home path, so
 * the rules of all three systems are tested on whichever one runs the tests. DataFolder.Adopt
 * works on real folders under a temporary root, in three calls that build on each other. The
 * remaining tests cover the command line: the data folder option and the printed version.
 */
using Quillmoor.Desktop.Cli;
using Quillmoor.Desktop.Install;

namespace Quillmoor.Desktop.Tests.Install;

/// <summary>Where the save lives on each system, decided from the system and the environment given to the code.</summary>
public class DataFolderTests
{
    /// <summary>
    /// A variable counts only if it is the system's own and holds a full path. The empty value,
    /// "relative/dir" and "Roaming" fall back to the folder under home, while the network path
    /// \\server\profiles\ann is accepted. "/data/ann" and "/data/ann/" give the same result, so a
    /// closing slash is not doubled. The folder's name is lower case on Linux only.
    /// </summary>
    [Theory]
    [InlineData(DesktopPlatform.Linux, "/home/ann", "XDG_DATA_HOME", "/data/ann", "/data/ann/quillmoor")]
    [InlineData(DesktopPlatform.Linux, "/home/ann", "XDG_DATA_HOME", "/data/ann/", "/data/ann/quillmoor")]
    [InlineData(DesktopPlatform.Linux, "/home/ann", null, null, "/home/ann/.local/share/quillmoor")]
    [InlineData(DesktopPlatform.Linux, "/home/ann", "XDG_DATA_HOME", "", "/home/ann/.local/share/quillmoor")]
    [InlineData(DesktopPlatform.Linux, "/home/ann", "XDG_DATA_HOME", "relative/dir", "/home/ann/.local/share/quillmoor")]
    [InlineData(DesktopPlatform.Windows, @"C:\Users\Ann", "APPDATA", @"C:\Users\Ann\AppData\Roaming", @"C:\Users\Ann\AppData\Roaming\Quillmoor")]
    [InlineData(DesktopPlatform.Windows, @"C:\Users\Ann", "APPDATA", @"\\server\profiles\ann", @"\\server\profiles\ann\Quillmoor")]
    [InlineData(DesktopPlatform.Windows, @"C:\Users\Ann", null, null, @"C:\Users\Ann\AppData\Roaming\Quillmoor")]
    [InlineData(DesktopPlatform.Windows, @"C:\Users\Ann", "APPDATA", "Roaming", @"C:\Users\Ann\AppData\Roaming\Quillmoor")]
    [InlineData(DesktopPlatform.Windows, @"C:\Users\Ann", "XDG_DATA_HOME", "/data/ann", @"C:\Users\Ann\AppData\Roaming\Quillmoor")]
    [InlineData(DesktopPlatform.MacOS, "/Users/ann", null, null, "/Users/ann/Library/Application Support/Quillmoor")]
    [InlineData(DesktopPlatform.MacOS, "/Users/ann", "XDG_DATA_HOME", "/data/ann", "/Users/ann/Library/Application Support/Quillmoor")]
    public void EachSystemKeepsTheSaveWhereItKeepsApplicationData(DesktopPlatform platform, string home, string? variable, string? value, string expected)
    {
        // Answers for the row's one variable and gives null for other names, so the real
        // environment of the test machine cannot change the result.
        string? Env(string name) => name == variable ? value : null;
        Assert.Equal(expected, DataFolder.For(platform, Env, home));
    }

    [Fact]
    public void ASaveThatEarlierBuildsKeptInTheLinuxFolderMovesToTheSystemsFolder()
    {
        string root = Path.Combine(Path.GetTempPath(), "qm-adopt-" + Guid.NewGuid().ToString("N"));
        try
        {
            string earlier = Path.Combine(root, ".local", "share", "quillmoor"), chosen = Path.Combine(root, "AppData", "Roaming", "Quillmoor");
            var lines = new List<string>();
            // Neither folder exists yet: the chosen path still comes back and nothing is reported.
            Assert.Equal(chosen, DataFolder.Adopt(chosen, earlier, lines.Add));
            Assert.Empty(lines);

            Directory.CreateDirectory(earlier);
            File.WriteAllText(Path.Combine(earlier, "prefs.db"), "save");
            Assert.Equal(chosen, DataFolder.Adopt(chosen, earlier, lines.Add));
            Assert.Equal("save", File.ReadAllText(Path.Combine(chosen, "prefs.db")));
            // The earlier folder itself is gone, so the save was moved rather than copied.
            Assert.False(Directory.Exists(earlier));
            Assert.Contains("moved the save", Assert.Single(lines));

            // A folder already in its place is never overwritten by an older one.
            Directory.CreateDirectory(earlier);
            // Both folders now exist, and different text in each file shows which one survives
            // where: neither is changed, so no save is lost.
            File.WriteAllText(Path.Combine(earlier, "prefs.db"), "older");
            Assert.Equal(chosen, DataFolder.Adopt(chosen, earlier, lines.Add));
            Assert.Equal("save", File.ReadAllText(Path.Combine(chosen, "prefs.db")));
            Assert.Equal("older", File.ReadAllText(Path.Combine(earlier, "prefs.db")));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void TheDataDirOptionWinsOverThePlatformsFolder()
    {
        var o = OptionParser.Parse(["--data-dir", "/tmp/elsewhere"]);
        Assert.Equal("/tmp/elsewhere", o.DataDir);
        // Null means that the option was not given, which differs from a path and leaves the
        // choice to the platform's rule.
        Assert.Null(OptionParser.Parse([]).DataDir);
    }

    [Fact]
    public void TheProgramPrintsItsVersion()
    {
        var r = Cli.HeadlessProgramTests.Run("--version");
        Assert.Equal(0, r.Code);
        // The part in brackets is optional: both "quillmoor 1.2.3" and "quillmoor 1.2.3 (0a1b2c3)"
        // match, with or without a closing line break.
        Assert.Matches(@"^quillmoor \d+\.\d+\.\d+( \([0-9a-f]{7}\))?\s*$", r.Out);
        Assert.StartsWith("quillmoor " + AppVersion.Number, r.Out);
    }
}
