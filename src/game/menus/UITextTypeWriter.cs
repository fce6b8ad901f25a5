using System.Collections;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Menus;

/// <summary>
/// Types the text on its object out one character at a time, with a typing click per character and a longer
/// pause after spaces, commas and full stops. It types its authored text when created (unless
/// <see cref="playOnAwake"/> is off), or whatever <see cref="ChangeText"/> hands it. On the very first launch
/// it marks the save and leaves its authored text whole, and no typing sound plays for the rest of that run.
/// </summary>
public sealed class UITextTypeWriter : Behaviour
{
    public UiText? text;
    public bool playOnAwake = true;
    public float delayToStart;
    public float delayBetweenChars = 0.125f;
    public float delayAfterPunctuation = 0.5f;
    public string story = "";
    public float originDelayBetweenChars;
    public bool lastCharPunctuation;
    public char charComma;
    public char charPeriod;
    public char charEmpty;

    /// <summary>Typing sounds are allowed: false for the whole run that found the first-launch mark missing.</summary>
    public static bool playAudio;

    private Routine? typing;
    private readonly System.Text.StringBuilder shown = new();

    protected override void Awake()
    {
        text = GetComponent<UiText>();
        originDelayBetweenChars = delayBetweenChars;
        charComma = ',';
        charPeriod = '.';
        charEmpty = ' ';
        if (!Prefs.HasKey(PrefsHandler.isFirstTime))
        {
            playAudio = false;
            Prefs.SetString(PrefsHandler.isFirstTime, "False");
            return;
        }
        playAudio = true;
        if (playOnAwake) ChangeText(text?.Text ?? "", delayToStart);
    }

    /// <summary>Types <paramref name="textContent"/> after <paramref name="delayBetweenChars"/> seconds (the start delay), stopping any typing under way.</summary>
    public void ChangeText(string textContent, float delayBetweenChars)
    {
        StopTyping();
        story = textContent ?? "";
        if (text != null) text.Text = "";
        Invoke(nameof(Start_PlayText), delayBetweenChars);
    }

    public void Start_PlayText()
    {
        StopRoutine(typing);
        typing = StartRoutine(PlayText());
    }

    public IEnumerator PlayText()
    {
        shown.Clear();
        // The pause owed to a text that ended on (or was cut off after) a space, comma or full stop is the
        // component's state: it holds back the first character of the next text too.
        foreach (char c in story)
        {
            delayBetweenChars = originDelayBetweenChars;
            if (lastCharPunctuation)
            {
                if (SoundsOn) SoundBase._instance?.Pause();
                delayBetweenChars = delayAfterPunctuation;
                yield return Wait.Seconds(delayAfterPunctuation);
                lastCharPunctuation = false;
            }
            if (c == charEmpty || c == charComma || c == charPeriod)
            {
                if (SoundsOn) SoundBase._instance?.Pause();
                lastCharPunctuation = true;
            }
            if (SoundsOn && SoundBase._instance is { } sound) sound.PlayOne(sound.Typing, 0.5f);
            shown.Append(c);
            if (text != null) text.Text = shown.ToString();
            yield return Wait.Seconds(delayBetweenChars);
        }
        typing = null;
    }

    /// <summary>Whether the routine is still typing (or waiting to start).</summary>
    public bool IsTyping => typing is { IsRunning: true } || IsInvoking(nameof(Start_PlayText));

    private static bool SoundsOn => MusicBase.Instance != null && playAudio;

    private void StopTyping()
    {
        // A start still waiting for its delay belongs to the old text too.
        CancelInvoke(nameof(Start_PlayText));
        StopRoutine(typing);
        typing = null;
    }
}
