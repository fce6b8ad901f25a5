/*
 * Calls OptionParser.Parse in-process, without starting the program. One test reads a full set of
 * valid options back from the result; the other feeds in one bad command line per row and compares
 * the whole OptionError message, so changing a message's wording means changing its row here too.
 */
using Quillmoor.Desktop.Cli;

namespace Quillmoor.Desktop.Tests.Cli;

public class OptionParserTests
{
    [Fact]
    public void ParsesTheOptionsAPhoneWouldDecide()
    {
        // The value -4 begins with a dash and must still be read as the seed, not as another
        // option. --frames is given because --screenshot is refused without it.
        var o = OptionParser.Parse(["--headless", "--data-dir", "/tmp/x", "--seed", "-4", "--memory-mb", "2048",
            "--network", "none", "--ad-fill", "0.5", "--consent-region", "eea", "--window", "800x600", "--set", "region=eea", "--frames", "3", "--screenshot", "a.png"]);
        Assert.True(o.Headless);
        Assert.Equal("/tmp/x", o.DataDir);
        Assert.Equal(-4, o.Seed);
        Assert.Equal(2048, o.MemoryMb);
        Assert.Equal(Quillmoor.Platform.Hosting.NetworkReach.None, o.Network);
        // These options have no property of their own here: they are kept as text in Settings, in
        // the same table that --set fills.
        Assert.Equal(("0.5", "eea"), (o.Settings["ad-fill"], o.Settings["consent-region"]));
        Assert.Equal((800, 600), (o.WindowWidth, o.WindowHeight));
        Assert.Equal("eea", o.Settings["region"]);
    }

    /// <summary>
    /// Each row holds the expected message first, then the arguments that cause it. Some rows need
    /// a second option to reach the fault they are after: --events 0 comes with --soak 1, since
    /// --events alone is refused for lacking it. The value 99999999999 is beyond a 32-bit integer
    /// and gets the same message as text that is no number. The size 10x10 has the right form yet
    /// is refused, so the form alone is not enough.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--fly'", "--fly")]
    [InlineData("option --seed needs a value", "--seed")]
    [InlineData("option --seed needs a whole number, got 'x'", "--seed", "x")]
    [InlineData("option --frames needs a whole number of at least 0, got '-1'", "--frames", "-1")]
    [InlineData("option --network takes none, wifi or carrier, got 'on'", "--network", "on")]
    [InlineData("option --ad-fill needs a number from 0 to 1, got '2'", "--ad-fill", "2")]
    [InlineData("option --consent-region takes eea or other, got 'us'", "--consent-region", "us")]
    [InlineData("option --window needs WIDTHxHEIGHT such as 1280x720, got '10x10'", "--window", "10x10")]
    [InlineData("option --screenshot needs --frames N", "--screenshot", "a.png")]
    [InlineData("option --set needs NAME=VALUE, got 'x'", "--set", "x")]
    [InlineData("option --seed needs a whole number, got '99999999999'", "--seed", "99999999999")]
    [InlineData("option --autoplay needs a whole number of at least 1, got '0'", "--autoplay", "0")]
    [InlineData("option --autoplay needs a whole number of at least 1, got '-3'", "--autoplay", "-3")]
    [InlineData("option --events needs a whole number of at least 1, got '0'", "--soak", "1", "--events", "0")]
    [InlineData("option --events needs --soak SEED", "--events", "10")]
    [InlineData("option --autoplay-save takes fresh or low-fuel or empty-tank or returning or strongest, got 'full'", "--autoplay", "1", "--autoplay-save", "full")]
    [InlineData("option --autoplay-save needs --autoplay LEVEL", "--autoplay-save", "low-fuel")]
    [InlineData("options --script, --autoplay, --soak, --tool, --simulate, --compare and --report each make a run of their own: give one of them", "--autoplay", "1", "--soak", "2")]
    [InlineData("option --window needs WIDTHxHEIGHT such as 1280x720, got '99999999999x1'", "--window", "99999999999x1")]
    [InlineData("option --language needs a language name such as English, got '../../etc'", "--language", "../../etc")]
    [InlineData("option --data-dir needs a folder, got 'a\0b'", "--data-dir", "a\0b")]
    public void ABadOptionIsNamedInOneLine(string message, params string[] args) =>
        Assert.Equal(message, Assert.Throws<OptionError>(() => OptionParser.Parse(args)).Message);
}
