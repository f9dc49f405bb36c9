using SixRooms.Game.Chapters.Chapter3;
using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Art.Chapters.Chapter3;

/// <summary>The chapter's pictures with words: each drawn once for English under its name and once for Japanese
/// under the name followed by "_JP", and the short remarks shown over a view when a press has nothing more to show.</summary>
internal static class Words
{
    /// <summary>Register a picture with words and its Japanese twin from one drawing.</summary>
    public static void Twin(PictureFolder folder, string name, Action<Canvas, bool> draw)
    {
        folder.Add(name, c => draw(c, false));
        folder.Add(name + Chapter3Texts.JapaneseSuffix, c => draw(c, true));
    }

    private static readonly Dictionary<string, (string En, string Ja)> RemarkText = new()
    {
        ["POSTER"] = ("A poster of GRAPE LAND's grape.", "ぶどうランドの ぶどうの ポスター。"),
        ["DOOR_SHUT"] = ("The exit is shut: its sensor is off.", "でぐちは しまっている。センサーが きれている。"),
        ["MYSTERY_LOCKED"] = ("Locked. It needs a key.", "かぎが かかっている。かぎが いるね。"),
        ["CLOCK"] = ("The clock has stopped.", "とけいが とまっている。"),
        ["RING"] = ("An empty ring by the bank. Something round would fit.", "ちょきんばこの よこに からっぽの わっか。まるい ものが はまりそう。"),
        ["PADLOCK"] = ("The four dials above open this lock.", "うえの 4つの ダイヤルで あく かぎだ。"),
        ["RESET_HOLE"] = ("A tiny RESET hole. There is nothing to reset now.", "ちいさな RESETの あな。いまは なにも おきない。"),
        ["POWER_ON"] = ("All four grape monitors woke up!", "4つの ぶどうモニターが めを さましたよ！"),
        ["NOT_ENOUGH"] = ("Not enough coins: pay coins into the bank in the mystery rooms.", "コインが たりないよ。ミステリールームの ちょきんばこに コインを いれてね。"),
        ["DISK_OUT"] = ("A disk slid out of the computer!", "コンピューターから ディスクが でてきたよ！"),
        ["DRAWER_OPEN"] = ("Click! The drawers unlocked and one slid open.", "カチッ！ ひきだしが あいたよ。"),
        ["BOTTLE_WHOLE"] = ("A coin is inside the bottle. It won't come out: something hard could break the glass.", "びんの なかに コインが ある。でてこない… かたい もので われそう。"),
        ["DIRT"] = ("A dirty patch on the wall. Something wet could wipe it off.", "かべの よごれ。ぬれた もので ふけそう。"),
        ["WATER"] = ("Water in the saucer under the pot. A cloth would soak it up.", "うえきばちの したの おさらに みず。ぬのなら すいこみそう。"),
        ["AFTER_BOMB"] = ("BOOM! You were thrown back to the game room. A bomb now sits on grape monitor No.2.", "ドカーン！ ゲームルームに もどされた。2ばんの ぶどうモニターに ばくだんが のっているよ。"),
        ["RESET_DONE"] = ("The bomb is reset. Grape monitor No.2 now leads somewhere new.", "ばくだんは とまった。2ばんの ぶどうモニターが べつの ばしょに つながったよ。"),
        ["SENT"] = ("Bought! It waits for you in the mystery rooms.", "かったよ！ ミステリールームに とどけたよ。"),
    };

    public static void Register(ChapterBook b)
    {
        var u = b.CloseUps;
        foreach (var name in Chapter3Texts.Remarks)
        {
            var (en, ja) = RemarkText[name];
            Twin(u, "SAY_" + name, (c, j) => Remark(c, j ? ja : en));
        }
        foreach (int amount in Chapter3Texts.PaidAmounts)
        {
            int n = amount;
            Twin(u, "SAY_" + Chapter3Texts.Paid(n), (c, j) => Remark(c,
                j ? $"コインを いれた！ おみせの コインは {n}。" : $"Paid in! The shop now has {n} coins."));
        }
    }

    /// <summary>The remark's plate: low in the picture, clear of the buttons at the top and of the bar below.</summary>
    public static readonly RefRect RemarkPlate = new(36, 396, 648, 124);

    private static void Remark(Canvas c, string text)
    {
        c.Shadow(RemarkPlate, 18, 6, 0, -6, 0.4f);
        c.Rect(RemarkPlate, new SKColor(0x1c, 0x18, 0x2a, 0xf2), new SKColor(0xf4, 0xec, 0xff), 3, 18);
        c.TextBox(RemarkPlate.Inset(26, 12), text, 28, SKColors.White, bold: true);
    }
}
