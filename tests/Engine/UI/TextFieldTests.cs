/*
 * Checks how a text field takes focus, edits its text, applies its limit and reports the end of
 * editing. Build makes a scene with one field and a list that collects each text passed to
 * OnEndEdit. Key and Type then feed the host's input and step frames, so the field has reacted by
 * the time a test asserts.
 */
using System.Numerics;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Tests.UI;

public class TextFieldTests
{
    /// <summary>
    /// The harness runs the scene builder in its constructor, so the field is set before this
    /// returns. The caller owns the harness and must dispose it.
    /// </summary>
    private static (UiHarness Ui, UiTextField Field, List<string> Ends) Build(int limit = 0)
    {
        UiTextField? field = null;
        var ends = new List<string>();
        var ui = new UiHarness(() =>
        {
            var canvas = Ui.Canvas("C");
            field = Ui.TextField(canvas.Owner, "Name", "Your name").At(UiAlign.TopLeft, new Vector2(300, 60), new Vector2(100, 100));
            field.CharacterLimit = limit;
            field.OnEndEdit.Add(ends.Add);
        });
        return (ui, field!, ends);
    }

    private static void Key(UiHarness ui, Key k)
    {
        // Press and release get a frame each, so a second call with the same key counts as a new
        // press.
        ui.Host.Input.SetKey(k, true);
        ui.Step();
        ui.Host.Input.SetKey(k, false);
        ui.Step();
    }

    private static void Type(UiHarness ui, string text)
    {
        ui.Host.Input.Type(text);
        ui.Step();
    }

    [Fact]
    public void TypedTextReachesTheFocusedFieldAndBackspaceDeletes()
    {
        var (ui, field, ends) = Build();
        using var _ = ui;
        // Nothing has the focus yet, so this text is lost; it must not turn up after the click
        // either.
        Type(ui, "ignored");
        Assert.Equal("", field.Text);
        Assert.True(field.PlaceholderView!.Enabled);

        ui.Click(150, 130);
        Assert.True(field.IsFocused);
        Assert.True(field.CaretVisible);
        Type(ui, "Trucker");
        Assert.Equal("Trucker", field.Text);
        Assert.Equal("Trucker", field.TextView!.Text);
        Assert.False(field.PlaceholderView.Enabled);
        Assert.Equal(7, field.CaretIndex);

        // The Backspace key and a typed "\b" each delete one character, which takes "Trucker" to
        // "Truck".
        Key(ui, Quillmoor.Platform.Input.Key.Backspace);
        Type(ui, "\b");
        Assert.Equal("Truck", field.Text);

        // Editing in the middle: the caret moves and typing goes in there.
        Key(ui, Quillmoor.Platform.Input.Key.Home);
        Type(ui, "Big ");
        Assert.Equal("Big Truck", field.Text);
        Assert.Equal(4, field.CaretIndex);

        Key(ui, Quillmoor.Platform.Input.Key.Enter);
        Assert.False(field.IsFocused);
        Assert.False(field.CaretVisible);
        Assert.Equal(["Big Truck"], ends);
        Type(ui, "more");
        Assert.Equal("Big Truck", field.Text);
    }

    [Fact]
    public void APressElsewhereEndsEditingAndTheLimitHolds()
    {
        var (ui, field, ends) = Build(limit: 5);
        using var _ = ui;
        ui.Click(150, 130);
        Type(ui, "abcdefgh");
        Assert.Equal("abcde", field.Text);
        // A press inside the field keeps the focus and ends nothing, so the list below holds one
        // entry, from the press outside.
        ui.Click(150, 130);
        Assert.True(field.IsFocused);
        ui.Click(900, 600);
        Assert.False(field.IsFocused);
        Assert.Null(UiEventSystem.Current!.Focused);
        Assert.Equal(["abcde"], ends);
    }

    [Fact]
    public void TheLimitAndTheEditingKeysWorkOnWholeTextElements()
    {
        var (ui, field, _) = Build(limit: 3);
        using var _ = ui;
        ui.Click(150, 130);
        // An emoji is two chars, a family is several joined ones, a letter may carry a mark: one element each.
        Type(ui, "🚚👨‍👩‍👧e\u0301🚚x");
        // Truck, family and marked e make three elements, so the second truck and the x are cut.
        Assert.Equal("🚚👨‍👩‍👧e\u0301", field.Text);

        Key(ui, Quillmoor.Platform.Input.Key.Backspace);
        Assert.Equal("🚚👨‍👩‍👧", field.Text);
        Key(ui, Quillmoor.Platform.Input.Key.Left);
        // The caret index counts chars, not elements: the truck before it is a surrogate pair,
        // hence 2.
        Assert.Equal(2, field.CaretIndex);
        Type(ui, "\b");
        Assert.Equal("👨‍👩‍👧", field.Text);
        Assert.Equal(0, field.CaretIndex);

        // Setting the text from code obeys the limit too: three trucks stay, although they are six
        // chars.
        field.SetTextWithoutNotify("🚚🚚🚚🚚");
        Assert.Equal("🚚🚚🚚", field.Text);
    }
}
