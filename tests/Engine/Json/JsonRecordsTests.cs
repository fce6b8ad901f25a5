/*
 * Checks that JsonRecords writes JSON text over an existing record, member by member, and refuses
 * bad text as a whole. TryOverwrite reports failure through its result and an error text instead
 * of throwing.
 */
using Quillmoor.Platform.Json;

namespace Quillmoor.Platform.Tests.Json;

public class JsonRecordsTests
{
    private sealed class Settings
    {
        public bool ShowPopup = true;
        public int Delay = 30;
        public string Name = "default";
        public float[] Levels = [1f];
    }

    [Fact]
    public void OverwriteSetsOnlyTheMembersPresentAndIgnoresUnknownOnes()
    {
        var s = new Settings();
        // An array is replaced, not merged: Levels goes from [1] to [2, 3].
        Assert.True(JsonRecords.TryOverwrite("""{"Delay": 45, "Unknown": {"a": 1}, "Levels": [2, 3]}""", s, out _));
        Assert.Equal(45, s.Delay);
        Assert.True(s.ShowPopup);
        Assert.Equal("default", s.Name);
        Assert.Equal([2f, 3f], s.Levels);
        var back = JsonRecords.FromJson<Settings>(JsonRecords.ToJson(s));
        Assert.Equal(45, back.Delay);
        Assert.Equal([2f, 3f], back.Levels);
    }

    /// <summary>
    /// The third text has a bad Delay but a good Name; Name must stay "default" too, so nothing is
    /// applied in part.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{"Delay": "soon", "Name": "x"}""")]
    [InlineData("")]
    public void BadTextLeavesTheRecordUntouched(string text)
    {
        var s = new Settings();
        Assert.False(JsonRecords.TryOverwrite(text, s, out var error));
        Assert.NotEmpty(error);
        Assert.Equal(30, s.Delay);
        Assert.Equal("default", s.Name);
    }

    [Fact]
    public void DeepOrHugeTextIsRefused()
    {
        var s = new Settings();
        string deep = "{\"Name\":" + new string('[', 200) + new string(']', 200) + "}";
        Assert.False(JsonRecords.TryOverwrite(deep, s, out _));
        // The text value alone is MaxChars long, so the braces and the member name push the whole
        // over the limit.
        string huge = "{\"Name\":\"" + new string('x', JsonRecords.MaxChars) + "\"}";
        Assert.False(JsonRecords.TryOverwrite(huge, s, out _));
        Assert.Equal("default", s.Name);
    }
}
