using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Room;

// Every press answered on screen: a pressed key that lasts long enough to be seen, the bear's speech bubble, the
// "wrong" of a completed wrong code and the small "nothing happens" sign.
public abstract partial class RoomController
{
    /// <summary>The shortest time a pressed key, lever or button is shown: shorter flashes were missed by players.</summary>
    public const float PressedMinimumSeconds = 0.2f;

    /// <summary>The shortest time the bear's speech bubble stays, unless the player taps first.</summary>
    public const float BubbleSeconds = 3f;

    /// <summary>How long the "nothing happens" sign and the "wrong" of a code are shown.</summary>
    public const float NothingHappensSeconds = 0.8f;
    public const float WrongFlashSeconds = 0.15f;

    /// <summary>The pictures of the two signs (drawn wordless, so one picture serves both languages).</summary>
    public const string NothingHappensPicture = "UI/NOTHING";
    public const string WrongPicture = "UI/WRONG";

    // ---- The pressed key ----

    private ISequenceHandle? momentSequence;
    private string? momentPicture;
    private string momentView = "";

    /// <summary>Show one picture on the pressed layer for a moment (a pressed key's flash); taps go on. It lasts at
    /// least <see cref="PressedMinimumSeconds"/> however short <paramref name="tm"/> is: compositions of the same view
    /// keep it, a later press replaces it, leaving the view ends it.</summary>
    public void MomentAnime(string SceneName, float tm)
    {
        momentSequence?.Stop();
        momentPicture = SceneName;
        momentView = CurrentView;
        momentSequence = StartCoroutine(MomentAnimeSequence(SceneName, Math.Max(tm, PressedMinimumSeconds)));
    }

    private IEnumerator<Wait?> MomentAnimeSequence(string picture, float tm)
    {
        layerSprites[RoomLayer.Pressed].SetPicture(picture);
        yield return Wait.Seconds(tm);
        momentPicture = null;
        SetScene();
    }

    /// <summary>A sequence that paints the pressed layer itself takes it over from the moment.</summary>
    private void EndMomentFor(int layer)
    {
        if (layer != RoomLayer.Pressed || momentPicture == null) return;
        momentSequence?.Stop();
        momentPicture = null;
    }

    /// <summary>After a composition: a moment of the same view stays on screen until its time is up.</summary>
    private void KeepMoment()
    {
        if (momentPicture == null) return;
        if (momentView != CurrentView)
        {
            momentSequence?.Stop();
            momentPicture = null;
            return;
        }
        layerSprites[RoomLayer.Pressed].SetPicture(momentPicture);
    }

    /// <summary>The view on screen: which feedback belongs to it.</summary>
    private string CurrentView => itemMode ? "item:" + currentItemName : directionName + "/" + sceneName;

    // ---- The bear's speech bubble ----

    /// <summary>Whether the bear's speech bubble shows; the chapter's composition draws it on
    /// <see cref="RoomLayer.Bubble"/> while this is true. It belongs to the view on screen when it is set.</summary>
    public bool bubbleShown
    {
        get => bubble;
        set
        {
            bubble = value;
            bubbleView = CurrentView;
        }
    }

    private bool bubble;
    private string bubbleView = "";
    private int bubbleNumber;

    /// <summary>The bear speaks: its voice, the bubble composed at once, and the bubble gone after
    /// <see cref="BubbleSeconds"/> or at the next tap, whichever comes first. Leaving the view ends it too.</summary>
    protected void ShowBubble()
    {
        Play(bearVoiceSound);
        bubbleShown = true;
        int number = ++bubbleNumber;
        SetScene();
        StartCoroutine(BubbleTimer(number));
    }

    private IEnumerator<Wait?> BubbleTimer(int number)
    {
        yield return Wait.Seconds(BubbleSeconds);
        if (number == bubbleNumber) CloseBubble();
    }

    /// <summary>Take the bubble away (and compose) if it shows.</summary>
    protected void CloseBubble()
    {
        if (!bubbleShown) return;
        bubbleShown = false;
        SetScene();
    }

    /// <summary>A tap while the bubble shows only closes it: the player has read it.</summary>
    private bool TapClosesBubble()
    {
        if (!bubbleShown) return false;
        CloseBubble();
        return true;
    }

    private void ForgetBubbleOfAnotherView()
    {
        if (bubbleShown && bubbleView != CurrentView) bubbleShown = false;
    }

    // ---- The signs ----

    private UiPicture? sign;
    private ISequenceHandle? signSequence;

    /// <summary>The small sign over the view, or none in a room without one.</summary>
    private UiPicture? Sign => sign ??= Scene.Find(SceneLayouts.Room.Sign) as UiPicture;

    /// <summary>Show a sign for a while; a newer sign replaces it.</summary>
    protected void ShowSign(string picture, float seconds)
    {
        if (Sign == null) return;
        signSequence?.Stop();
        signSequence = StartCoroutine(SignSequence(picture, seconds));
    }

    private IEnumerator<Wait?> SignSequence(string picture, float seconds)
    {
        Sign!.SetPicture(picture);
        Sign.Show();
        yield return Wait.Seconds(seconds);
        Sign.Hide();
    }

    /// <summary>Whether a sign shows now, and which.</summary>
    public string? SignShown => Sign is { Visible: true } s ? s.PicturePath : null;

    /// <summary>The selected item was used where it does nothing: the small "nothing happens" sign.</summary>
    protected void NothingHappens() => ShowSign(NothingHappensPicture, NothingHappensSeconds);

    // ---- A completed wrong code ----

    /// <summary>A completed code was wrong: the code's entry (the marks, the digits, the dials: whatever
    /// <paramref name="clearEntry"/> clears) flashes twice and clears, with the "wrong" sign and the locked sound.
    /// Input waits for the flash. Every code lock answers a wrong code through this.</summary>
    protected void WrongCode(Action clearEntry) => StartCoroutine(WrongCodeSequence(clearEntry));

    private IEnumerator<Wait?> WrongCodeSequence(Action clearEntry)
    {
        LockSequence();
        Play(lockedSound);
        SetScene();
        var entered = (string[])layerStr.Clone();
        clearEntry();
        SetScene();
        var cleared = (string[])layerStr.Clone();
        ShowSign(WrongPicture, WrongFlashSeconds * 4);
        string view = CurrentView;
        for (int flash = 0; flash < 2; flash++)
        {
            yield return Wait.Seconds(WrongFlashSeconds);
            wrongFlash = (view, entered, cleared);
            ShowLayers(entered, cleared);
            yield return Wait.Seconds(WrongFlashSeconds);
            wrongFlash = null;
            ShowLayers(cleared, entered);
        }
        UnlockSequence();
    }

    /// <summary>The entry shown again during a wrong code's flash: (view, shown, cleared).</summary>
    private (string View, string[] Shown, string[] Other)? wrongFlash;

    /// <summary>After a composition (a pressed key's moment ending): the flashing entry stays on screen.</summary>
    private void KeepWrongFlash()
    {
        if (wrongFlash is not { } f) return;
        if (f.View != CurrentView) wrongFlash = null;
        else ShowLayers(f.Shown, f.Other);
    }

    /// <summary>Put <paramref name="shown"/>'s pictures on the layers where the two compositions differ.</summary>
    private void ShowLayers(string[] shown, string[] other)
    {
        for (int i = 0; i < RoomLayer.Count; i++)
        {
            if (shown[i] == other[i]) continue;
            if (shown[i] == BLANK) layerSprites[i].RemovePicture();
            else layerSprites[i].SetPicture(shown[i]);
        }
    }
}
