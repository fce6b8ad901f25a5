namespace Quillmoor.Platform.Analytics;

/// <summary>The result of Firebase's dependency check.</summary>
public enum FirebaseDependencyStatus
{
    Available,
    UnavailableMissing,
    UnavailableOther,
}
