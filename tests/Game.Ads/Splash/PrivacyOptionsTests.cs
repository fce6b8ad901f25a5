/*
 * Plays the game by script from the first launch to the settings panel, once inside the consent
 * region and once outside, and checks whether the privacy options button is there. Both tests
 * share the opening steps and differ in the consent-region setting.
 */
namespace Quillmoor.Game.Tests.Splash;

/// <summary>The main menu's settings panel lets a player inside the GDPR area answer the consent form again.</summary>
public class PrivacyOptionsTests
{
    /// <summary>
    /// Stops 3 seconds after Accept, when the consent form is already up inside the region and the
    /// splash is still loading outside it.
    /// </summary>
    private static readonly string[] ToTheSettings =
    [
        "scene Splash", "wait 1", "click Accept", "wait 3",
    ];

    [Fact]
    public void InsideTheEeaThePrivacyOptionsButtonShowsTheFormAgainAndTakesTheNewAnswer()
    {
        using var g = new GameWorld(settings: new() { ["consent-region"] = "eea" });
        // isPersonalized is seen True after the first answer and False after the second, so the
        // new answer must have replaced the old one. The loading panel covers the gap between the
        // click and the form.
        var (code, output) = g.Script([.. ToTheSettings,
            "expect ConsentFormView.Current.Owner.ActiveSelf True", "click Consent", "wait 12", "expect-scene Main",
            "expect ConsentManager.isPersonalized True",
            "call Main.OpenSettings", "wait 1.5", "ad-close", "frames 5",
            "expect ConsentPreferences.SettingsBtn True",
            "click PrivacyOptions", "frames 1", "expect ConsentPreferences.LoadingPanel True", "wait 3",
            "expect ConsentFormView.Current.Owner.ActiveSelf True",
            "click \"Do not consent\"", "wait 2",
            "expect ConsentPreferences.SettingsBtn True", "expect ConsentPreferences.LoadingPanel False",
            "expect ConsentManager.isPersonalized False"]);
        Assert.True(code == 0, output);
    }

    [Fact]
    public void OutsideTheEeaThereIsNoButton()
    {
        using var g = new GameWorld();
        var (code, output) = g.Script([.. ToTheSettings, "wait 12", "expect-scene Main",
            "call Main.OpenSettings", "wait 1.5", "ad-close", "frames 5", "expect ConsentPreferences.SettingsBtn False"]);
        Assert.True(code == 0, output);
    }
}
