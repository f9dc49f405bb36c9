namespace SixRooms.Game.Core;

/// <summary>The question panel with its YES and NO buttons: the room's hint question and the menu's questions
/// (another chapter, reset). A scene without the panel (the garden) gets an alert that does nothing.</summary>
public sealed class Alert
{
    public const string PanelName = "ALERT";
    public const string YesName = "YES";
    public const string NoName = "NO";

    /// <summary>The dark veil over the whole screen under the panel: what is behind a question is dimmed.</summary>
    public const string VeilName = "ALERT_VEIL";
    public const string VeilPicture = "ETC/VEIL";

    private readonly UiPicture? panel, veil;
    private readonly UiButton? yes, no;

    public Alert(SceneModel scene, Action onYes, Action onNo)
    {
        panel = scene.Find(PanelName) as UiPicture;
        veil = scene.Find(VeilName) as UiPicture;
        yes = scene.Find(YesName) as UiButton;
        no = scene.Find(NoName) as UiButton;
        if (yes != null) yes.Clicked += onYes;
        if (no != null) no.Clicked += onNo;
    }

    public bool IsShown => panel?.Visible ?? false;

    /// <summary>Show the question with the pictures of its two buttons.</summary>
    public void Show(string question, string yesPicture, string noPicture)
    {
        panel?.SetPicture(question);
        yes?.Face.SetPicture(yesPicture);
        no?.Face.SetPicture(noPicture);
        no?.Show();
        yes?.Show();
        veil?.Show();
        panel?.Show();
    }

    /// <summary>Show a message with one button that closes it (in the place of NO), so that the player sees how
    /// to go on.</summary>
    public void ShowNotice(string message, string closePicture)
    {
        panel?.SetPicture(message);
        no?.Face.SetPicture(closePicture);
        yes?.Hide();
        no?.Show();
        veil?.Show();
        panel?.Show();
    }

    public void Hide()
    {
        no?.Hide();
        yes?.Hide();
        panel?.Hide();
        veil?.Hide();
    }

    /// <summary>A picture of the panel in the player's language: the Japanese one ends in "_J".</summary>
    public static string InLanguage(string picture, bool japanese) => japanese ? picture + "_J" : picture;

    public static string YesPicture(bool japanese) => InLanguage("ETC/YES", japanese);

    /// <summary>A "yes" that gives something up, drawn red, and the "no" that keeps it, drawn green.</summary>
    public const string GiveUpYesPicture = "ETC/GIVEUP_YES", KeepNoPicture = "ETC/KEEP_NO";
    public static string GiveUpYes(bool japanese) => InLanguage(GiveUpYesPicture, japanese);
    public static string KeepNo(bool japanese) => InLanguage(KeepNoPicture, japanese);
    public static string NoPicture(bool japanese) => InLanguage("ETC/NO", japanese);
    public static string ClosePicture(bool japanese) => InLanguage("ETC/OK", japanese);
}
