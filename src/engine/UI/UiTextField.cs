using System.Text;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;

namespace Quillmoor.Platform.UI;

/// <summary>
/// One line of editable text. A click gives it the focus; while focused, typed text goes in at the caret,
/// Backspace and Delete remove a character, Left, Right, Home and End move the caret, and Enter or Escape
/// end editing (as does a press anywhere else). In typed text, "\b" deletes and "\n" or "\r" ends editing.
/// The field mirrors its text into <see cref="TextView"/> and shows <see cref="PlaceholderView"/> while empty.
/// </summary>
public sealed class UiTextField : UiControl, IPointerClickHandler, IFocusHandler
{
    /// <summary>Seconds of one caret blink (shown for the first half).</summary>
    public const float BlinkSeconds = 1f;

    private string text = "";
    private string placeholder = "";
    private int caret;
    private float blinkFrom;
    private StringBuilder edit = new();

    public UiText? TextView;

    public UiText? PlaceholderView;

    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit;

    /// <summary>Which typed characters are taken (null: every printable one).</summary>
    public Func<char, bool>? Accepts;

    public UiEvent<string> OnValueChanged { get; private set; } = new();

    /// <summary>Raised with the text when editing ends.</summary>
    public UiEvent<string> OnEndEdit { get; private set; } = new();

    public string Text
    {
        get => text;
        set => SetText(value, notify: true);
    }

    public string Placeholder
    {
        get => placeholder;
        set
        {
            placeholder = value ?? "";
            UpdateViews();
        }
    }

    public bool IsFocused { get; private set; }

    /// <summary>Where typing goes: the number of characters before the caret.</summary>
    public int CaretIndex
    {
        get => caret;
        set
        {
            caret = Math.Clamp(value, 0, text.Length);
            blinkFrom = Now;
        }
    }

    /// <summary>Whether the renderer shows the caret this frame.</summary>
    public bool CaretVisible => IsFocused && (Now - blinkFrom) % BlinkSeconds < BlinkSeconds * 0.5f;

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Takes the focus (from whichever control had it).</summary>
    public void Focus() => UiEventSystem.EnsureCurrent().SetFocus(this);

    /// <summary>Gives up the focus, ending editing.</summary>
    public void EndEditing()
    {
        var es = UiEventSystem.Current;
        if (es != null && es.Focused == this) es.SetFocus(null);
        else if (IsFocused) OnFocusLost();
    }

    public void OnPointerClick(PointerEventData pointer)
    {
        if (Interactable) Focus();
    }

    public void OnFocusGained()
    {
        IsFocused = true;
        caret = text.Length;
        blinkFrom = Now;
    }

    public void OnFocusLost()
    {
        if (!IsFocused) return;
        IsFocused = false;
        OnEndEdit.Invoke(text);
    }

    protected override void Awake()
    {
        base.Awake();
        UpdateViews();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        OnValueChanged = new();
        OnEndEdit = new();
        edit = new StringBuilder();
        IsFocused = false;
    }

    protected override void Update()
    {
        if (!IsFocused) return;
        if (!Interactable)
        {
            EndEditing();
            return;
        }
        var input = Controls.State;
        edit.Clear().Append(text);
        int at = caret;
        bool end = false;
        foreach (char ch in input.TypedText)
        {
            if (ch == '\b') DeleteBefore(ref at);
            else if (ch is '\n' or '\r') end = true;
            else if (!char.IsControl(ch) && (Accepts?.Invoke(ch) ?? true))
            {
                edit.Insert(at++, ch);
                // The limit counts text elements: a char that would begin one more than it allows is not taken,
                // while a mark or the second half of an emoji joins the element before it.
                if (CharacterLimit > 0 && TextElements.Count(edit.ToString()) > CharacterLimit) edit.Remove(--at, 1);
            }
        }
        if (input.GetKeyDown(Key.Backspace)) DeleteBefore(ref at);
        if (input.GetKeyDown(Key.Delete) && at < edit.Length)
        {
            string now = edit.ToString();
            edit.Remove(at, TextElements.NextBoundary(now, at) - at);
        }
        if (input.GetKeyDown(Key.Left) && at > 0) at = TextElements.PreviousBoundary(edit.ToString(), at);
        if (input.GetKeyDown(Key.Right) && at < edit.Length) at = TextElements.NextBoundary(edit.ToString(), at);
        if (input.GetKeyDown(Key.Home)) at = 0;
        if (input.GetKeyDown(Key.End)) at = edit.Length;
        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Escape)) end = true;

        bool changed = edit.Length != text.Length || !Same(edit, text);
        if (changed) SetText(edit.ToString(), notify: true);
        if (at != caret || changed) CaretIndex = at;
        if (end) EndEditing();
    }

    private static float Now => World.HasCurrent ? Time.RealTime : 0f;

    /// <summary>Deletes the whole text element before the caret (an emoji, a letter with its marks).</summary>
    private void DeleteBefore(ref int at)
    {
        if (at <= 0) return;
        int from = TextElements.PreviousBoundary(edit.ToString(), at);
        edit.Remove(from, at - from);
        at = from;
    }

    private static bool Same(StringBuilder sb, string s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            if (sb[i] != s[i]) return false;
        }
        return true;
    }

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..TextElements.PrefixLength(value, CharacterLimit)];
        if (value == text) return;
        text = value;
        caret = Math.Min(caret, text.Length);
        UpdateViews();
        if (notify) OnValueChanged.Invoke(text);
    }

    private void UpdateViews()
    {
        if (TextView != null && !TextView.IsDestroyed) TextView.Text = text;
        if (PlaceholderView != null && !PlaceholderView.IsDestroyed)
        {
            PlaceholderView.Text = placeholder;
            PlaceholderView.Enabled = text.Length == 0;
        }
    }
}
