using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Room;

// The hint question, the alert, the rewarded advertisement, and the hand-overs to the hint and menu screens.
public abstract partial class RoomController
{
    /// <summary>The chapter's rule that turns its progress into a hint number (1 for no progress).</summary>
    protected virtual int HintNumber() => 1;

    public void CreateAndLoadRewardedAd()
    {
        rewardedAd = Platform.Ads.CreateRewarded(adUnitId);
        rewardedAd.Load(AdRequest.Empty());
        rewardedAd.EarnedReward += HandleUserEarnedReward;
    }

    public void HandleUserEarnedReward() => watchedAD = true;

    public void OnTipsButtonClicked()
    {
        if (InputLocked || !Options.HasHints) return;
        tipsNum = HintNumber();
        Log($"hint asked: chapter {ChapterNumber}, hint {tipsNum}");
        Play(searchSound);
        watchedAD = false;
        tipsError = false;
        disabledUI = true;
        ShowAlert(true);
    }

    public void ShowAlert(bool onOff)
    {
        if (onOff)
        {
            // With no advertisement to show the panel says so, and its one button opens the hint all the same:
            // a stuck player always has a way on.
            var question = Alert.InLanguage(tipsError ? "ETC/TIPSERROR" : "ETC/TIPSSELECT", japanMode);
            if (tipsError) alert.ShowNotice(question, Alert.InLanguage(HintAnywayPicture, japanMode));
            else alert.Show(question, Alert.YesPicture(japanMode), Alert.NoPicture(japanMode));
        }
        else
        {
            StartCoroutine(DelayFalse());
            alert.Hide();
        }
    }

    public void OnLeftButtonClicked()
    {
        // A second YES while the first still waits would turn an earned reward into the error picture.
        if (goTipsPending) return;
        Play(searchSound);
        if (!tipsError)
        {
            goTipsPending = true;
            StartCoroutine(GoTips());
        }
        else GiveHint("without an advertisement");
    }

    public void OnRightButtonClicked()
    {
        if (goTipsPending || leaving) return;
        Play(searchSound);
        if (tipsError)
        {
            // The notice's one button sits where NO does.
            GiveHint("without an advertisement");
            return;
        }
        ShowAlert(false);
        itemMode = false;
        SetScene();
    }

    public IEnumerator<Wait?> GoTips()
    {
        if (rewardedAd is { IsLoaded: true })
        {
            rewardedAd.Show();
            // The next ask gets an advertisement of its own, whether or not this one is watched to the end.
            rewardedAd.Load(AdRequest.Empty());
        }
        else tipsError = true;
        yield return Wait.Seconds(0.5f);
        goTipsPending = false;
        if (tipsError)
        {
            Log("no advertisement to show: the hint is given without one");
            ShowAlert(true);
        }
        else if (watchedAD) GiveHint("after an advertisement");
        else Log("the advertisement was closed early: no hint yet");
    }

    /// <summary>The button of the no-advertisement notice: it opens the hint.</summary>
    public const string HintAnywayPicture = "ETC/TOHINT";

    /// <summary>Save and hand over to the hint screen.</summary>
    private void GiveHint(string how)
    {
        if (leaving) return;
        Log($"hint given: chapter {ChapterNumber}, hint {tipsNum}, {how}");
        leaving = true;
        ShowAlert(false);
        itemMode = false;
        BeforeTipsHandOver();
        SaveData();
        AllImageClear();
        CoverWithDarkBlue();
        LoadScene("Tips");
    }

    /// <summary>The chapter's step just before the hint hand-over saves.</summary>
    protected virtual void BeforeTipsHandOver() { }

    public void OnInformationButtonClicked()
    {
        if (InputLocked) return;
        // Lock at once: the half second of the hand-over must not take other taps.
        disabledUI = true;
        leaving = true;
        Play(searchSound);
        SaveData();
        StartCoroutine(GoInfo());
    }

    public IEnumerator<Wait?> GoInfo()
    {
        SwitchButtons(false);
        yield return Wait.Seconds(0.5f);
        AllImageClear();
        CoverWithDarkBlue();
        LoadScene("Info");
    }

    public IEnumerator<Wait?> DelayFalse()
    {
        yield return Wait.Seconds(0.5f);
        if (!leaving) disabledUI = false;
    }

    private void CoverWithDarkBlue()
    {
        maskSequence?.Stop();
        fadingSprite?.SetPicture(SceneLayouts.DarkBlue);
        SetMask(1);
    }
}
