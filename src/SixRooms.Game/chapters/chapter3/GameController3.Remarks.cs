using SixRooms.Game.Platform;
using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter3;

// The words of the room: a remark over the view when something is pressed that has nothing more to show (a locked
// door, the stopped clock, a coin paid in), and each picture with words in the player's language.
public sealed partial class GameController3
{
    /// <summary>How long a remark stays unless the player taps or leaves the view first.</summary>
    public const float RemarkSeconds = 3f;

    /// <summary>Not persisted: the remark shown over the view ("BLANK" for none), and the view it belongs to.</summary>
    public string remark = BLANK;

    private string remarkView = "";
    private int remarkNumber;

    /// <summary>The picture with words in the player's language: the Japanese twin of a path that has one.</summary>
    public string InLanguage(string path) =>
        japanMode && Chapter3Texts.Twinned.Contains(path) ? path + Chapter3Texts.JapaneseSuffix : path;

    private string RemarkViewKey => (itemMode ? "item:" + currentItemName : directionName + "/" + sceneName);

    /// <summary>Show a remark over the view (composed at once); the tap is finished.</summary>
    private bool Say(string name) => ShowRemark(name);

    /// <summary>Show one of <see cref="Chapter3Texts.Remarks"/> (or a paid-in remark) over the view on screen.</summary>
    public bool ShowRemark(string name)
    {
        remark = name;
        remarkView = RemarkViewKey;
        int number = ++remarkNumber;
        SetScene();
        StartCoroutine(RemarkTimer(number));
        return true;
    }

    private IEnumerator<Wait?> RemarkTimer(int number)
    {
        yield return Wait.Seconds(RemarkSeconds);
        if (number != remarkNumber || remark == BLANK) yield break;
        remark = BLANK;
        SetScene();
    }

    /// <summary>A new tap takes the remark away: the player has read it.</summary>
    private void ForgetRemark() => remark = BLANK;

    /// <summary>The remark's layer, once the view's pictures are named; a remark of another view is dropped.</summary>
    private void ComposeRemark()
    {
        if (remark != BLANK && remarkView != RemarkViewKey) remark = BLANK;
        if (remark != BLANK) layerStr[RemarkLayer] = Chapter3Texts.RemarkPrefix + remark;
    }

    /// <summary>Remarks sit on the layer a timed sequence would use, above the view's state and its pressed keys.</summary>
    public const int RemarkLayer = RoomLayer.Sequence;

    /// <summary>Every layer's picture in the player's language.</summary>
    private void ComposeLanguage()
    {
        for (int i = 0; i < layerStr.Length; i++)
        {
            if (layerStr[i] != BLANK) layerStr[i] = InLanguage(layerStr[i]);
        }
    }
}
