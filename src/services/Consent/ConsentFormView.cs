/*
 * Builds the consent dialog in code and reports one answer through a callback. Open creates the
 * canvas, stores the callback, builds the controls and registers the view as the run's current
 * one. Each of the three buttons makes a string of 1s and 0s and ends in Answer, which closes the
 * form before invoking the callback. Toggles are added in the order of TcfKeys.PurposeNames, so
 * character i of a button's answer belongs to purpose i + 1.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Consent;

/// <summary>
/// The consent form in the window: "Consent" (every purpose), "Do not consent" (none), or the user's own
/// per-purpose choices with "Confirm choices". The answer is the TCF purpose text, purpose 1 first.
/// </summary>
public sealed class ConsentFormView : Behaviour
{
    public const int SortingOrder = 31000;

    private static ConsentFormViewState S => World.RunState<ConsentFormViewState>();
    /// <summary>
    /// Can still hold a view that was destroyed without being answered; Current reports such a view
    /// as null.
    /// </summary>
    private static ConsentFormView? current { get => S.current; set => S.current = value; }

    private readonly List<UiToggle> purposes = [];
    private Action<string>? answered;
    private bool done;

    /// <summary>The form on screen, or null.</summary>
    public static ConsentFormView? Current => current is { IsDestroyed: false } ? current : null;

    public IReadOnlyList<UiToggle> Purposes => purposes;

    internal static void Open(Action<string> onAnswer)
    {
        var canvas = Ui.Canvas("Consent Form", SortingOrder);
        var view = canvas.Owner.AddComponent<ConsentFormView>();
        view.answered = onAnswer;
        view.Build(canvas.Owner);
        Objects.KeepAcrossLoads(canvas.Owner);
        current = view;
    }

    /// <summary>
    /// Takes only the number of toggles, not their state: ten purposes give "1111111111".
    /// </summary>
    public void ConsentToAll() => Answer(new string('1', purposes.Count));

    public void DoNotConsent() => Answer(new string('0', purposes.Count));

    /// <summary>The per-purpose choices as they stand.</summary>
    public void ConfirmChoices() => Answer(string.Concat(purposes.Select(t => t.IsOn ? '1' : '0')));

    /// <summary>An answer given as a purpose text ("1111000000"); for tests and scripts.</summary>
    public void Answer(string purposeConsents)
    {
        // Later answers are dropped, and the flag is set before the callback runs, so the callback
        // is invoked at most once even if it calls back into this form.
        if (done) return;
        done = true;
        Objects.Destroy(Owner);
        // A form opened after this one has taken over the slot and must stay current when the
        // older one is answered.
        if (current == this) current = null;
        answered?.Invoke(purposeConsents);
    }

    private void Build(SceneObject root)
    {
        Ui.Panel(root, "Backdrop", new UiColor(0f, 0f, 0f, 0.7f));
        var card = Ui.Panel(root, "Card", UiColor.White, 20f).At(UiAlign.Center, new Vector2(1080f, 660f));
        var ink = UiColor.FromBytes(0x1C, 0x1F, 0x26);
        Ui.Text(card.Owner, "Title", "Your privacy choices", 40f, UiAlign.Center, ink).At(UiAlign.Top, new Vector2(1000f, 56f), new Vector2(0f, 20f)).Bold = true;
        Ui.Text(card.Owner, "Intro", "We and our partners use data for the purposes below. Choose what you allow; you can change it later in the settings.",
            22f, UiAlign.Center, ink.WithAlpha(0.8f)).At(UiAlign.Top, new Vector2(1000f, 60f), new Vector2(0f, 80f));
        var names = TcfKeys.PurposeNames;
        for (int i = 0; i < names.Length; i++)
        {
            // Five purposes fill a column: index 7 gives column 1, row 2, and so the offset (560,
            // 300).
            int col = i / 5, row = i % 5;
            var offset = new Vector2(40f + col * 520f, 160f + row * 70f);
            var toggle = Ui.Toggle(card.Owner, "Purpose " + (i + 1), false).At(UiAlign.TopLeft, new Vector2(44f, 44f), offset);
            if (toggle.TargetGraphic is UiImage box) box.Color = UiColor.FromBytes(0xD9, 0xDE, 0xE6);
            purposes.Add(toggle);
            // The label starts 56 past the toggle's left edge, 12 clear of its 44 width, and ends
            // at 506, within the 520 column step.
            Ui.Text(card.Owner, "Purpose " + (i + 1) + " Label", (i + 1) + ". " + names[i], 20f, UiAlign.Left, ink)
                .At(UiAlign.TopLeft, new Vector2(450f, 44f), offset + new Vector2(56f, 0f));
        }
        Ui.Button(card.Owner, "Do not consent", "Do not consent", DoNotConsent, UiColor.FromBytes(0xE4, 0xE7, 0xEC), ink)
            .At(UiAlign.Bottom, new Vector2(300f, 64f), new Vector2(-330f, -28f));
        Ui.Button(card.Owner, "Confirm choices", "Confirm choices", ConfirmChoices, UiColor.FromBytes(0xE4, 0xE7, 0xEC), ink)
            .At(UiAlign.Bottom, new Vector2(300f, 64f), new Vector2(0f, -28f));
        Ui.Button(card.Owner, "Consent", "Consent", ConsentToAll).At(UiAlign.Bottom, new Vector2(300f, 64f), new Vector2(330f, -28f));
    }
}
