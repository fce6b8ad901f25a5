using Quillmoor.Game.Ads;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Services;

/// <summary>A privacy-policy button: the ads manager opens the policy's address.</summary>
public sealed class PrivacyPolicyBtn : Behaviour
{
    public void VisitWebsite() => AdsManager.Instance?.VisitPrivacyPolicy();
}
