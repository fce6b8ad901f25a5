using System.Collections;
using System.Globalization;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Menus.Character;

public sealed partial class CharacterWizard
{
    private int shownPercent = -1;

    /// <summary>Opens the name editor over the hidden driver, with the current name in the field.</summary>
    public void EditName()
    {
        character?.SetActive(false);
        editPanel?.SetActive(true);
        if (nameField == null) return;
        nameField.Text = username ?? "";
        nameField.Focus();
    }

    /// <summary>Takes the typed name (blank is refused) and puts the camera back on the open category.</summary>
    public void SetUserName()
    {
        string name = Clean(nameField?.Text);
        if (name.Length == 0)
        {
            Log.Info("Name Can't be Empty");
            return;
        }
        username = name;
        Prefs.SetString(PrefsHandler.userName, name);
        if (usernameText != null) usernameText.Text = name;
        character?.SetActive(true);
        editPanel?.SetActive(false);
        RigFor(activePanel);
    }

    /// <summary>Writes the look to disk and offers the way on.</summary>
    public void Confirm()
    {
        Prefs.Save();
        next?.Owner.SetActive(true);
        Rig(full: true);
        confirm?.Owner.SetActive(false);
    }

    /// <summary>A brand-new player goes straight into the first level with the starter truck; everyone else back to the menu.</summary>
    public void LoadNextScene()
    {
        character?.SetActive(false);
        if (!Prefs.HasKey(PrefsHandler.isFirstTime))
        {
            Prefs.SetString(PrefsHandler.isFirstTime, "True");
            GameConstants.slctdTruck = 0;
            GameConstants.slctdLvl = 0;
            StartRoutine(LoadAsync("Gameplay"));
        }
        else
        {
            StartRoutine(LoadAsync("Main"));
        }
    }

    public void clickSound()
    {
        var s = SoundBase._instance;
        s?.PlayOne(s.Click, 0.5f);
    }

    public IEnumerator LoadAsync(string sceneName) => SceneLoading.LoadAsync(sceneName, LoadStyle.Creator, loading, ShowProgress);

    /// <summary>The bar value and its percentage, an exact half going to the even neighbour (0.125 shows "12%").</summary>
    public static string Percent(float value) =>
        ((int)Math.Round(value * 100.0, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture) + "%";

    private void ShowProgress(float value)
    {
        if (loadingFill != null) loadingFill.Value = value;
        int percent = (int)Math.Round(value * 100.0, MidpointRounding.ToEven);
        if (loadingPer == null || percent == shownPercent) return;
        shownPercent = percent;
        loadingPer.Text = Percent(value);
    }

    /// <summary>
    /// A name as the driver carries it: line breaks and controls dropped, trimmed, at most
    /// <see cref="NameLimit"/> text elements (an emoji or a letter with its marks is one, and is never cut);
    /// empty when nothing in it would show (spaces, joiners and other invisible characters only).
    /// </summary>
    public static string Clean(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "";
        Span<char> kept = stackalloc char[Math.Min(name.Length, 256)];
        int n = 0;
        foreach (char c in name)
        {
            if (n == kept.Length) break;
            if (!char.IsControl(c)) kept[n++] = c;
        }
        ReadOnlySpan<char> s = kept[..n].Trim();
        s = s[..TextElements.PrefixLength(s, NameLimit)].TrimEnd();
        return TextElements.HasVisible(s) ? new string(s) : "";
    }
}
