/*
 * Settles isPersonalized and isEurArea once the SDK has a status. GatherConsent calls
 * UpdateConsentMode when no form is needed, and ShowConsentForm calls it after a form closes
 * without error; FirebaseManager reads isPersonalized from there.
 */
using System.Globalization;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Ads.AdMob;
using Quillmoor.Platform.Consent;

namespace Quillmoor.Game.Monetization.Consent;

public static partial class ConsentManager
{
    /// <summary>The TCF purposes 1, 2, 3, 4, 7, 9 and 10, as positions in the purpose text.</summary>
    private static int[] PersonalisedPurposes => [0, 1, 2, 3, 6, 8, 9];

    /// <summary>Derives the two flags from the SDK's status and the stored TCF values.</summary>
    public static void UpdateConsentMode()
    {
        var status = ConsentInformation.ConsentStatus;
        if (status is ConsentStatus.NotRequired or ConsentStatus.Unknown)
        {
            isPersonalized = true;
            isEurArea = false;
        }
        else
        {
            MonetizationLogger.Log("Fetching PurposeConsents");
            string purposes = AdMobPreferences.GetString(TcfKeys.PurposeConsents);
            int gdprApplies = AdMobPreferences.GetInt(TcfKeys.GdprApplies);
            MonetizationLogger.Log(string.Format(CultureInfo.InvariantCulture, "PurposeConsents = {0}, gdprApplies = {1}", purposes, gdprApplies));
            // Set before the purposes are examined, so it holds even when they are missing.
            isEurArea = gdprApplies == 1;
            // The highest position read is 9, so a shorter text would be indexed past its end; it
            // counts as no consent.
            if (string.IsNullOrEmpty(purposes) || purposes.Length < 10)
            {
                isPersonalized = false;
            }
            else
            {
                // "1111001011" gives seven '1' characters and passes; positions 4, 5 and 7 are not
                // looked at.
                var chosen = PersonalisedPurposes.Select(i => purposes[i]).ToArray();
                isPersonalized = CompareStringWithChars("1111111", chosen);
            }
        }
        MonetizationLogger.Log(string.Format(CultureInfo.InvariantCulture, "isPersonalized = {0}, isEurArea = {1}", isPersonalized, isEurArea));
    }

    /// <summary>True when both have the same length and the same character at every position.</summary>
    public static bool CompareStringWithChars(string consent, char[] aquired)
    {
        // Equal lengths keep the index below valid for both.
        if (consent.Length != aquired.Length) return false;
        for (int i = 0; i < consent.Length; i++)
        {
            if (consent[i] != aquired[i]) return false;
        }
        return true;
    }
}
