using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Monetization.Popups;

/// <summary>A privacy-policy button: the ads manager opens the policy's address.</summary>
public sealed class PrivacyPolicyBtn : Behaviour
{
    public void VisitWebsite() => AdsManager.Instance?.VisitPrivacyPolicy();
}
