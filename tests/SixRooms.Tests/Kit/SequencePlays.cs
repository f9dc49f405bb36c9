using SixRooms.Game.Room;
using C1 = SixRooms.Game.Chapters.Chapter1.Chapter1Table;
using C2 = SixRooms.Game.Chapters.Chapter2.Chapter2Table;
using C3 = SixRooms.Game.Chapters.Chapter3.Chapter3Table;
using C4 = SixRooms.Game.Chapters.Chapter4.Chapter4Table;
using C6 = SixRooms.Game.Chapters.Chapter6.Chapter6Table;
using I2 = SixRooms.Game.Chapters.Chapter2.Chapter2Items;
using G6 = SixRooms.Game.Chapters.Chapter6.GameController6;

namespace SixRooms.Tests.Kit;

/// <summary>A play that starts a timed sequence the walkthrough never meets (a refusal, a bubble, a wrong code, a
/// photo): the walkthrough's first <see cref="AfterStep"/> steps on a new game, then <see cref="Do"/>.</summary>
public sealed record SequencePlay(string Name, int AfterStep, Action<IRoomDriver> Do)
{
    public static SequencePlay Of<TDriver>(string name, int afterStep, Action<TDriver> play) where TDriver : IRoomDriver =>
        new(name, afterStep, d => play((TDriver)d));

    /// <summary>A photo of the first view with the camera the bar holds from the start.</summary>
    public static readonly SequencePlay Photo = new("a photo's flash", 0, d =>
    {
        d.Select(RoomController.CameraItem);
        d.Tap(RoomDriver<RoomController>.PictureArea);
    });
}

/// <summary>Each chapter's plays beside its walkthrough, for the sequences only they start.</summary>
public static class SequencePlays
{
    public static readonly IReadOnlyList<SequencePlay> Chapter1 =
    [
        SequencePlay.Photo,
        SequencePlay.Of<Chapter1.Chapter1Driver>("the bear's bubble", 0, d => d.Face("8N").Tap(C1.bearPos).Tap(C1.bearBubblePos)),
    ];

    public static readonly IReadOnlyList<SequencePlay> Chapter2 =
    [
        SequencePlay.Photo,
        SequencePlay.Of<Chapter2.Chapter2Driver>("the bear's bubble", 0, d => d.Face("3N").Tap(C2.bearPos).Tap(C2.bearBubblePos)),
        SequencePlay.Of<Chapter2.Chapter2Driver>("the bear given a basket", 1, d => d.Face("3N").Tap(C2.bearPos).Use(I2.BASKET2, C2.bearBubblePos)),
        SequencePlay.Of<Chapter2.Chapter2Driver>("the bear shown the hammer", 4, d => d.Face("3N").Tap(C2.bearPos).Use(I2.HAMMER, C2.bearBubblePos)),
        SequencePlay.Of<Chapter2.Chapter2Driver>("a wrong code on the door's keypad", 5, d =>
            d.Face("4S").Tap(C2.doorBackPos).Tap(C2.TenkeyPos[1]).Tap(C2.tenkeyOnPos)),
    ];

    public static readonly IReadOnlyList<SequencePlay> Chapter3 =
    [
        SequencePlay.Photo,
        SequencePlay.Of<Chapter3.Chapter3Driver>("the bear's bubble", 0, d => d.Face("5N").Tap(C3.computerPos).Tap(C3.monitorPos).Tap(C3.bearBubblePos)),
    ];

    public static readonly IReadOnlyList<SequencePlay> Chapter4 =
    [
        SequencePlay.Photo,
        SequencePlay.Of<Chapter4.Chapter4Driver>("the bear's bubble", 0, d => d.Face("1N").Tap(C4.bearPos).Tap(C4.bearBubblePos)),
    ];

    public static readonly IReadOnlyList<SequencePlay> Chapter5 = [];

    public static readonly IReadOnlyList<SequencePlay> Chapter6 =
    [
        SequencePlay.Photo,
        SequencePlay.Of<Chapter6.Chapter6Driver>("the bear's bubble", 0, d => d.Face("BN").Tap(C6.bearPos).Tap(C6.bearBubblePos)),
        SequencePlay.Of<Chapter6.Chapter6Driver>("the cable into the socket first", 5, d => d.Face("BN").Tap(C6.concentPos).Use(G6.CABLE, C6.allPos)),
        // the tree's lights are an endless loop: watched for two of its rounds
        SequencePlay.Of<Chapter6.Chapter6Driver>("the tree's lights", 6, d =>
        {
            d.Face("BN").Tap(C6.chrTreePos);
            d.Host.Advance(12);
        }),
    ];
}
