using SixRooms.Game.Chapters.Chapter3;
using SixRooms.Game.Core;

namespace SixRooms.Tests.Chapter3;

/// <summary>The panel under the bar and the information button follow the area on every composition: night
/// blue in the game room, black in the mystery rooms and the second game room, item close-ups included.</summary>
public class BackdropTests
{
    [Theory]
    [InlineData("5N", false, SceneLayouts.DarkBlue, GameController3.InformationFace)]
    [InlineData("5W", true, SceneLayouts.DarkBlue, GameController3.InformationFace)]
    [InlineData("6N", false, GameController3.BlackPanel, GameController3.InformationFaceBlack)]
    [InlineData("6S", true, GameController3.BlackPanel, GameController3.InformationFaceBlack)]
    [InlineData("7E", false, GameController3.BlackPanel, GameController3.InformationFaceBlack)]
    public void The_bar_and_the_information_button_follow_the_area(string direction, bool itemCloseUp, string panel, string face)
    {
        var d = new Chapter3Driver();
        d.Room.directionName = direction;
        d.Room.itemMode = itemCloseUp;
        d.Room.currentItemName = itemCloseUp ? "CAMERA" : "BLANK";
        d.Room.SetScene();

        Assert.Equal(panel, d.Host.Scene.Picture(SceneLayouts.Room.Bar).PicturePath);
        Assert.Equal(face, d.Host.Scene.Button(SceneLayouts.Room.Information).FacePicture.PicturePath);
        Assert.True(Chapter3Pictures.Book.Has(panel) && Chapter3Pictures.Book.Has(face));
    }
}
