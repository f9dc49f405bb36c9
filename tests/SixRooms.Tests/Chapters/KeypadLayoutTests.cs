using System.Reflection;
using SixRooms.Game.Core;
using SixRooms.Game.Room;

namespace SixRooms.Tests.Chapters;

public class KeypadLayoutTests
{
    /// <summary>The exit keypads of chapters 1, 2 and 4 are one keypad: a table that moves a key on its own would
    /// put the key's hotspot off the key the shared picture helper draws.</summary>
    [Theory]
    [InlineData(typeof(SixRooms.Game.Chapters.Chapter1.Chapter1Table))]
    [InlineData(typeof(SixRooms.Game.Chapters.Chapter2.Chapter2Table))]
    [InlineData(typeof(SixRooms.Game.Chapters.Chapter4.Chapter4Table))]
    public void Each_exit_keypad_table_names_the_shared_layout(Type table)
    {
        static (float, float, float, float) Rect(TouchPoint p) => (p.X1, p.Y1, p.X2, p.Y2);
        TouchPoint Field(string name) => (TouchPoint)table.GetField(name, BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!;
        for (int k = 0; k <= 9; k++) Assert.Equal(Rect(KeypadLayout.Digit[k]), Rect(Field("tenkey" + k + "Pos")));
        Assert.Equal(Rect(KeypadLayout.On), Rect(Field("tenkeyOnPos")));
    }
}
