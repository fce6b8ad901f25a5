namespace Quillmoor.Platform.Consent;

/// <summary>The keys of the consent values the consent SDK keeps in the app's preferences.</summary>
public static class TcfKeys
{
    public const string PurposeConsents = "IABTCF_PurposeConsents";
    public const string GdprApplies = "IABTCF_gdprApplies";

    /// <summary>The SDK's own record of the last status (not a TCF value).</summary>
    public const string Status = "ConsentSdk_Status";

    /// <summary>The ten TCF purposes, purpose 1 first.</summary>
    public static string[] PurposeNames =>
    [
        "Store and/or access information on a device",
        "Use limited data to select advertising",
        "Create profiles for personalised advertising",
        "Use profiles to select personalised advertising",
        "Create profiles to personalise content",
        "Use profiles to select personalised content",
        "Measure advertising performance",
        "Measure content performance",
        "Understand audiences through statistics",
        "Develop and improve services",
    ];
}
