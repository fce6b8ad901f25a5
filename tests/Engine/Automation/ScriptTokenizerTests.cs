/*
 * Checks how ScriptTokenizer.Split cuts one script line into words, covering quotes, escapes,
 * comments and an unclosed quote.
 */
using Quillmoor.Platform.Automation;

namespace Quillmoor.Platform.Tests.Automation;

public class ScriptTokenizerTests
{
    /// <summary>
    /// Inside quotes a backslash and n become a real line break, and "" still counts as a word, so
    /// the last case gives four words.
    /// </summary>
    [Theory]
    [InlineData("pref-set Money int 250", new[] { "pref-set", "Money", "int", "250" })]
    [InlineData("  expect UIManager.title \"Level 1\\nGo\"  # comment", new[] { "expect", "UIManager.title", "Level 1\nGo" })]
    [InlineData("# only a comment", new string[0])]
    [InlineData("type \"say \\\"hi\\\"\"", new[] { "type", "say \"hi\"" })]
    [InlineData("pref-set Name string \"\"", new[] { "pref-set", "Name", "string", "" })]
    public void SplitsWordsQuotesAndComments(string line, string[] words) =>
        Assert.Equal(words, ScriptTokenizer.Split(line));

    [Fact]
    public void AnUnclosedQuoteIsAnError() =>
        Assert.Throws<FormatException>(() => ScriptTokenizer.Split("expect A.b \"open"));
}
