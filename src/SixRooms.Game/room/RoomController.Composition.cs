using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Room;

// View composition, fades, turning, the scene stock and the room's buttons.
public abstract partial class RoomController
{
    /// <summary>Compose the current view from the state: clear all layers, let the chapter's rules name the
    /// pictures, choose the mask, show the pictures, refresh the buttons and the bar.</summary>
    public void SetScene()
    {
        for (int i = 0; i < RoomLayer.Count; i++) ClearSceneImage(i);
        Array.Fill(layerStr, BLANK);
        ForgetBubbleOfAnotherView();
        ComposePreStep();
        if (itemMode)
        {
            ol1Str = ItemPictures.CloseUp(currentItemName);
            if (IsCamera(currentItemName) && Options.HasPhotos) ComposePhoto();
            else nowPhoto = 0;
            ComposeItemCloseUp();
        }
        else if (sceneName == BLANK)
        {
            baseStr = directionName;
            ComposeStandingView();
            AddFolder(RoomFolder);
        }
        else
        {
            baseStr = sceneName;
            ComposeCloseUp();
            AddFolder(CloseUpFolder);
        }
        ComposeAfterFolders();
        ChooseMask();
        for (int i = 0; i < RoomLayer.Count; i++)
        {
            if (layerStr[i] != BLANK) layerSprites[i].SetPicture(layerStr[i]);
        }
        KeepMoment();
        KeepWrongFlash();
        Composed?.Invoke(layerStr);
        if (gotItem)
        {
            Play(getItemSound);
            gotItem = false;
        }
        ComposeSounds();
        ChangeDirectionButton();
        if (Options.HasInventory) DisplayItems();
        Platform.Pictures.ReleaseUnusedPictures();
    }

    /// <summary>After every composition: the paths of the twelve layers, base first (the tools and the tests
    /// learn from it which pictures are bases and which overlays).</summary>
    public event Action<IReadOnlyList<string>>? Composed;

    private void AddFolder(string folder)
    {
        for (int i = 0; i < RoomLayer.PhotoFrame; i++)
        {
            if (layerStr[i] != BLANK) layerStr[i] = folder + layerStr[i];
        }
    }

    // ---- The chapter's composition rules ----

    /// <summary>Runs before every composition.</summary>
    protected virtual void ComposePreStep() { }

    /// <summary>Base variants and overlays of the standing view <see cref="directionName"/> (names without folder).</summary>
    protected virtual void ComposeStandingView() { }

    /// <summary>Base variants and overlays of the close-up <see cref="sceneName"/> (names without folder).</summary>
    protected virtual void ComposeCloseUp() { }

    /// <summary>Runs once the view's pictures have their folders, before the mask: full paths only.</summary>
    protected virtual void ComposeAfterFolders() { }

    /// <summary>Item close-up rules for <see cref="currentItemName"/> (full paths).</summary>
    protected virtual void ComposeItemCloseUp() { }

    /// <summary>Sounds that follow the view (a fountain's water, for instance).</summary>
    protected virtual void ComposeSounds() { }

    /// <summary>The mask for this composition: the entrance fade, the area-change fade, or none.</summary>
    protected virtual void ChooseMask()
    {
        if (entryFlag) FadeIn(0.8f, 1.0f, false);
        else if (fadeFlag) FadeIn(0.8f, 0.5f, true);
        else fadingSprite?.RemovePicture();
    }

    /// <summary>The picture the mask shows for a fade; clears the flag that asked for it.</summary>
    protected virtual string? PickFadePicture()
    {
        if (entryFlag)
        {
            entryFlag = false;
            return "ETC/EP" + ChapterNumber;
        }
        if (fadeFlag)
        {
            fadeFlag = false;
            return SceneLayouts.DarkBlue;
        }
        return null;
    }

    public void SetSceneImage(string imgName, int i)
    {
        if (i is < 0 or >= RoomLayer.Count) return;
        EndMomentFor(i);
        layerSprites[i].SetPicture(imgName);
    }

    public void ClearSceneImage(int i)
    {
        if (i is < 0 or >= RoomLayer.Count) return;
        layerSprites[i].RemovePicture();
    }

    public void AllImageClear()
    {
        for (int i = 0; i < RoomLayer.Count; i++) ClearSceneImage(i);
    }

    // ---- The mask's sequences ----

    /// <summary>Run a sequence of the fading mask; the one running is stopped first, so two never fight
    /// over the mask. Each keeps its own clock.</summary>
    protected void StartMaskSequence(IEnumerator<Wait?> sequence)
    {
        maskSequence?.Stop();
        maskSequence = StartCoroutine(sequence);
    }

    public void FadeIn(float intervalTime, float excecuteTime, bool shortCut) =>
        StartMaskSequence(FadeInAnime(intervalTime, excecuteTime, shortCut));

    private IEnumerator<Wait?> FadeInAnime(float intervalTime, float excecuteTime, bool shortCut)
    {
        disabledUI = true;
        var picture = PickFadePicture();
        if (picture != null) fadingSprite?.SetPicture(picture);
        if (shortCut) StartCoroutine(ShortCuts(excecuteTime));
        SetMask(1);
        yield return Wait.Seconds(intervalTime);
        foreach (var step in FadeMask(excecuteTime, darken: false)) yield return step;
        if (!leaving) disabledUI = false;
    }

    public IEnumerator<Wait?> ShortCuts(float excecuteTime)
    {
        yield return Wait.Seconds(excecuteTime * 0.5f);
        if (!leaving) disabledUI = false;
    }

    /// <summary>The one fade of the mask: from its full tint down to clear over <paramref name="seconds"/>, or with
    /// <paramref name="darken"/> from clear up to full, one step a frame by the frame clock. It ends on the first
    /// frame past the end value.</summary>
    protected IEnumerable<Wait?> FadeMask(float seconds, bool darken)
    {
        float time = darken ? 0 : seconds;
        while (darken ? fadingAlpha <= 1 : fadingAlpha >= 0)
        {
            time += darken ? Clock.DeltaTime : -Clock.DeltaTime;
            yield return Wait.Frame;
            SetMask(time / seconds);
        }
    }

    protected void SetMask(float alpha)
    {
        fadingAlpha = alpha;
        // With reduced flashing a white flash (the camera's, a fire put out) rises only to a low contrast and
        // fades from there; the dark fades between views stay as they are.
        bool flash = (fadingSprite as PictureLayer)?.PicturePath == FlashPicture;
        fadingSprite?.SetWhiteTint(flash && ReduceFlashing ? alpha * GentleFlash : alpha);
    }

    /// <summary>The mask's picture for a full-screen flash.</summary>
    public const string FlashPicture = "ETC/WHITE";

    /// <summary>How far a flash rises when the player has asked for reduced flashing.</summary>
    public const float GentleFlash = 0.3f;

    /// <summary>The player asked for full-screen flashes and fast blinks to become gentle fades.</summary>
    protected bool ReduceFlashing => Platform.Device.Settings.ReduceFlashing;

    // ---- Turning and going back ----

    public void OnTurnRightButtonClicked() => Turn(clockwise: true);
    public void OnTurnLeftButtonClicked() => Turn(clockwise: false);

    private void Turn(bool clockwise)
    {
        if (InputLocked) return;
        Play(searchSound);
        sceneLook = sceneLook2 = sceneLook3 = sceneLook4 = false;
        OnTurn();
        directionName = TurnedDirection(directionName, clockwise);
        SetScene();
    }

    /// <summary>The chapter's extra step on every turn.</summary>
    protected virtual void OnTurn() { }

    public static string TurnedDirection(string direction, bool clockwise)
    {
        if (direction.Length < 2) return direction;
        char next = (direction[1], clockwise) switch
        {
            ('N', true) => 'E', ('E', true) => 'S', ('S', true) => 'W', ('W', true) => 'N',
            ('N', false) => 'W', ('W', false) => 'S', ('S', false) => 'E', ('E', false) => 'N',
            _ => direction[1],
        };
        return direction[0] + next.ToString() + direction[2..];
    }

    public void OnGoBackButtonClicked()
    {
        if (InputLocked) return;
        if (itemMode)
        {
            OnGoBackFromItemCloseUp();
            itemMode = itemLook = itemLook2 = false;
            hotItemName = BLANK;
            currentItemName = BLANK;
            nowPhoto = 0;
            ClearSelectedItemBox();
        }
        else
        {
            OnLeavingCloseUp(sceneName);
            sceneName = sceneStock1;
            sceneStock1 = sceneStock2;
            sceneStock2 = sceneStock3;
            sceneStock3 = sceneStock4;
            sceneStock4 = BLANK;
            if (!KeepsLooksWhenReturningTo(sceneName)) sceneLook = sceneLook2 = sceneLook3 = sceneLook4 = false;
            ClearNums();
            gimmickTrigger = gimmickTrigger2 = 0;
            OnGoBackReset();
        }
        OnGoBackChecks();
        Play(searchSound);
        SetScene();
    }

    /// <summary>The chapter's extra steps when the item close-up is closed.</summary>
    protected virtual void OnGoBackFromItemCloseUp() { }

    /// <summary>The chapter's step just before the close-up it names is left by going back.</summary>
    protected virtual void OnLeavingCloseUp(string closeUp) { }

    /// <summary>Whether going back to this view keeps its first two sub-states (a locker left open).</summary>
    protected virtual bool KeepsLooksWhenReturningTo(string view) => false;

    /// <summary>The chapter's extra resets when a close-up is left.</summary>
    protected virtual void OnGoBackReset() { }

    /// <summary>The chapter's extra checks after going back, before the composition.</summary>
    protected virtual void OnGoBackChecks() { }

    /// <summary>Enter a deeper close-up from a close-up (or a first one from a standing view).</summary>
    protected void OpenCloseUp(string name)
    {
        if (sceneName != BLANK) SceneStock();
        sceneName = name;
    }

    public void SceneStock()
    {
        sceneStock4 = sceneStock3;
        sceneStock3 = sceneStock2;
        sceneStock2 = sceneStock1;
        sceneStock1 = sceneName;
    }

    public void ClearSceneStock()
    {
        sceneStock1 = sceneStock2 = sceneStock3 = sceneStock4 = BLANK;
    }

    /// <summary>Move to another area through a door: the next composition plays the area-change fade.</summary>
    protected void ChangeArea(string newDirection)
    {
        fadeFlag = true;
        directionName = newDirection;
        SaveData();
    }

    // ---- The room's buttons ----

    public void ChangeDirectionButton()
    {
        bool standing = !itemMode && sceneName == BLANK;
        SetShown(turnRightButton, standing);
        SetShown(turnLeftButton, standing);
        SetShown(goBackButton, !standing);
    }

    public void SwitchButtons(bool bl)
    {
        buttonStat = bl;
        SetShown(turnRightButton, bl);
        SetShown(turnLeftButton, bl);
        SetShown(goBackButton, bl);
        foreach (var box in itemBoxes)
        {
            SetShown(box.Button, bl);
            SetShown(box.ItemImage, bl);
        }
        SetShown(informationButton, bl);
    }

    protected static void SetShown(IUiElement? element, bool shown)
    {
        if (element == null) return;
        if (shown) element.Show();
        else element.Hide();
    }
}
