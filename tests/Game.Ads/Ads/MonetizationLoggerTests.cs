/*
 * Checks the path from MonetizationLogger and MobileToast to the Android plugin: line levels,
 * exception output, the log file, the advertising ID and toasts. Each test runs inside a
 * HeadlessRun and reads the plugin's recent lines, its file or the shown toasts. Tests of the file
 * open it in a temporary directory and close it before reading it back.
 */
using System.Globalization;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Android;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Tests.Ads;

public class MonetizationLoggerTests
{
    [Theory]
    [InlineData("Log", "INFO")]
    [InlineData("LogWarning", "WARN")]
    [InlineData("LogError", "ERROR")]
    public void EachLevelReachesThePluginUnchanged(string operation, string level)
    {
        using var run = new HeadlessRun();
        Action<string> log = operation switch
        {
            "Log" => MonetizationLogger.Log,
            "LogWarning" => MonetizationLogger.LogWarning,
            _ => MonetizationLogger.LogError,
        };
        log("UMP Response | Status : Obtained, Message : ");
        // Compares the whole list, so an extra line fails as well; the trailing space shows that
        // the message is not trimmed.
        Assert.Equal([level + " UMP Response | Status : Obtained, Message : "], VTMonetization.RecentLines);
    }

    [Fact]
    public void LogExceptionSendsTheMessageThenTheStackTraceAsTwoErrorLines()
    {
        using var run = new HeadlessRun();
        Exception caught;
        // The exception is really thrown because .NET fills in its stack trace on throwing; one
        // merely constructed has none.
        try
        {
            throw new InvalidOperationException("inner");
        }
        catch (InvalidOperationException e)
        {
            caught = e;
        }
        MonetizationLogger.LogException("consent failed", caught);
        var lines = VTMonetization.RecentLines;
        Assert.Equal(2, lines.Count);
        Assert.Equal("ERROR consent failed", lines[0]);
        Assert.StartsWith("ERROR ", lines[1]);
        // The trace names this method, since the throw happens here.
        Assert.Contains(nameof(LogExceptionSendsTheMessageThenTheStackTraceAsTwoErrorLines), lines[1]);
    }

    [Fact]
    public void TheLogFileHasOneLinePerMessageWithTimeAndLevel()
    {
        using var dir = new TempDir();
        using var run = new HeadlessRun(dataDir: dir.Path);
        VTMonetization.Open(dir.Path);
        try
        {
            // The line break is written to the file as a backslash and an n, which keeps one
            // message on one line.
            MonetizationLogger.Log("first\nsecond");
            MonetizationLogger.LogError("third");
        }
        finally
        {
            // Closed even when a log call throws, so the file is released before it is read and
            // before the directory goes.
            VTMonetization.Close();
        }
        var lines = File.ReadAllLines(dir.File(VTMonetization.LogFileName));
        Assert.Equal(2, lines.Length);
        // Splits into at most three parts, time, level and message, so spaces inside a message
        // would stay in the last one.
        var parts = lines.Select(l => l.Split(' ', 3)).ToList();
        Assert.All(parts, p => DateTime.ParseExact(p[0], "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind));
        Assert.Equal(["INFO", @"first\nsecond"], parts[0][1..]);
        Assert.Equal(["ERROR", "third"], parts[1][1..]);
    }

    [Fact]
    public void TheAdvertisingIdIsMadeOncePerInstallAndNeverLogged()
    {
        using var dir = new TempDir();
        string first;
        // Two hosts in turn over one directory stand for two launches of the same install.
        using (new HeadlessRun(dataDir: dir.Path))
        {
            VTMonetization.Open(dir.Path);
            first = new AndroidClass(VTMonetization.ClassName).CallStatic<string>("getAdvertisingId", (object?)null)!;
            VTMonetization.Close();
        }
        Assert.True(Guid.TryParse(first, out _));
        using (new HeadlessRun(dataDir: dir.Path))
        {
            // The log is not opened this time, so the ID must come back from the data directory by
            // itself.
            Assert.Equal(first, new AndroidClass(VTMonetization.ClassName).CallStatic<string>("getAdvertisingId", (object?)null));
        }
        Assert.DoesNotContain(first, File.ReadAllText(dir.File(VTMonetization.LogFileName)));

        // Without a data directory there is nothing to read back: the ID is a new one, but it
        // stays the same while this host runs.
        using (new HeadlessRun())
        {
            var plugin = new AndroidClass(VTMonetization.ClassName);
            string inMemory = plugin.CallStatic<string>("getAdvertisingId", (object?)null)!;
            Assert.NotEqual(first, inMemory);
            Assert.Equal(inMemory, plugin.CallStatic<string>("getAdvertisingId", (object?)null));
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void AToastIsShownOnlyWithACurrentActivity(bool headless, bool isLong)
    {
        // A headless host has no current activity, so the toast is dropped without an error.
        using var run = new HeadlessRun(headless: headless);
        MobileToast.Show("Not Enough Coins", isLong);
        if (headless)
        {
            Assert.Empty(Toasts.Shown);
            return;
        }
        var t = Assert.Single(Toasts.Shown);
        Assert.Equal("Not Enough Coins", t.Message);
        Assert.Equal(isLong ? Toasts.LongSeconds : Toasts.ShortSeconds, t.Seconds);
    }
}
