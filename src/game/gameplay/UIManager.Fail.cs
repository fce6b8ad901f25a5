using System.Collections;
using System.Globalization;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

public sealed partial class UIManager
{
    /// <summary>Keeps the reason for the fail event and shows its two-line message; an unknown reason leaves the text.</summary>
    public void LevelFailReason(string reason)
    {
        str_FailReason = reason;
        string? text = reason switch
        {
            "LuggageFail" => "Out Of Luggage.\nBetter Luck Next Time.",
            "TrailerDetached" => "Trailer Detached.\nBetter Luck Next Time.",
            "IntoTheWater" => "Into The Water.\nBetter Luck Next Time.",
            "OutOfFuel" => "Out Of Fuel.\nPlease Restart The Level.",
            _ => null,
        };
        if (text != null && failReason != null) failReason.Text = text;
    }

    /// <summary>The revive countdown: 5 for two seconds, then 4, 3, 2, 1, and the final panel 6 s after the offer.</summary>
    public IEnumerator StartCoundown()
    {
        countDown = 5;
        ShowCountDown();
        yield return Wait.Seconds(1f);
        while (true)
        {
            if (countDown <= 0)
            {
                AdsManager.Instance?.HideMREC();
                revive = null;
                OpenPanel("Fail");
                yield break;
            }
            ShowCountDown();
            countDown--;
            yield return Wait.Seconds(1f);
        }
    }

    private void ShowCountDown()
    {
        if (countDownText != null) countDownText.Text = countDown.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The revive panel's decline button.</summary>
    public void CancelRewardedVideo()
    {
        StopRoutine(revive);
        revive = null;
        OpenPanel("Fail");
    }

    /// <summary>The revive was paid for: the offer closes and the attempt goes on.</summary>
    public void ReviveRespawned()
    {
        AdsManager.Instance?.HideMREC();
        StopRoutine(revive);
        revive = null;
        isLevelFailed = false;
        AudioMixer.Paused = false;
        Time.Scale = 1f;
        revivePnl?.SetActive(false);
    }

    /// <summary>The hitch let go: the level fails unless the trailer is hitched again within 2 s.</summary>
    public void TrailerDetachFail()
    {
        if (!isLevelFailed) StartRoutine(TrailerDetachCheck());
    }

    private IEnumerator TrailerDetachCheck()
    {
        yield return Wait.Seconds(2f);
        if (trailerHitchModule is { trailerAttached: true } || isLevelFailed) yield break;
        isLevelFailed = true;
        Log.Info("Trailer Detach");
        LevelFailReason("TrailerDetached");
        OpenPanel("Fail");
    }

    /// <summary>Shows the respawn tries left; at none the respawn button greys out.</summary>
    public void RespawnUI(int triesLeft)
    {
        foreach (var pip in this.triesLeft) pip.Sprite = deactive;
        if (triesLeft <= 0)
        {
            if (respawn != null) respawn.Interactable = false;
            return;
        }
        if (respawn != null) respawn.Interactable = true;
        for (int i = 0; i < triesLeft && i < this.triesLeft.Length; i++) this.triesLeft[i].Sprite = active;
    }
}
