/*
 * Checks that a text set from a character span and one set from a string replace each other,
 * whichever is read back.
 */
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Tests.UI;

public class UiTextTests
{
    [Fact]
    public void TextSetFromCharactersAndFromStringsReadsBackTheLastOneSet()
    {
        using var ui = new UiHarness(() => { });
        var t = Ui.Text(Ui.Canvas("C").Owner, "T", "start");
        Span<char> buffer = ['0', '9', ':', '5', '9'];

        t.SetText(buffer);
        buffer[1] = '8'; // the text keeps its own copy
        Assert.Equal("09:59", t.Text);
        Assert.Equal("09:59", t.Chars.ToString());

        // Longer than the five characters before it, so room made for those alone would not do.
        t.SetText("a much longer text than the first".AsSpan());
        Assert.Equal("a much longer text than the first", t.Text);

        t.Text = "READY!";
        Assert.Equal("READY!", t.Chars.ToString());

        t.SetText("READY!".AsSpan());
        // Emptying must leave nothing of "READY!" in either form.
        t.SetText("".AsSpan());
        Assert.Equal("", t.Text);
        Assert.True(t.Chars.IsEmpty);
    }
}
