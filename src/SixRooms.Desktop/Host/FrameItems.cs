using SixRooms.Game.Core;
using SixRooms.Game.Hosting;
using SixRooms.Game.Platform.House;

namespace SixRooms.Desktop.Host;

/// <summary>One picture of a frame as it is drawn: which, where in the reference frame, how opaque.</summary>
public readonly record struct DrawItem(string Path, RefRect Rect, float Alpha);

/// <summary>What a frame shows, in drawing order, and how two frames differ.</summary>
public static class FrameItems
{
    /// <summary>The scene's shown pictures, bottom first, then the banner (under a question's veil when one is
    /// open, so that the question dims it too).</summary>
    public static void Collect(GameLoop loop, List<DrawItem> into)
    {
        into.Clear();
        var scene = loop.Runtime.Scene;
        if (scene == null) return;
        bool banner = scene.Layout.Banner && loop.Ads.ShownBanners.Count > 0;
        foreach (var o in scene.DrawOrder)
        {
            if (!o.Visible) continue;
            if (banner && o.Name is Alert.VeilName or SettingsLayout.Veil)
            {
                into.Add(new DrawItem(loop.Ads.BannerPictureShown, SceneLayouts.Banner, 1f));
                banner = false;
            }
            switch (o)
            {
                case PictureLayer l when l.PicturePath != null && l.Alpha > 0:
                    into.Add(new DrawItem(l.PicturePath, l.Rect, Math.Min(1f, l.Alpha)));
                    break;
                case UiPicture p when p.PicturePath != null:
                    into.Add(new DrawItem(p.PicturePath, p.Rect, 1f));
                    break;
                case UiButton b when b.FacePicture.PicturePath != null:
                    into.Add(new DrawItem(b.FacePicture.PicturePath, b.Rect, 1f));
                    break;
            }
        }
        if (banner) into.Add(new DrawItem(loop.Ads.BannerPictureShown, SceneLayouts.Banner, 1f));
    }

    /// <summary>How far <paramref name="now"/> differs from <paramref name="before"/> when only opacities changed
    /// (the largest change, 0 when nothing changed); null when a picture, a place or the set of pictures changed.</summary>
    public static float? OpacityChange(IReadOnlyList<DrawItem> before, IReadOnlyList<DrawItem> now)
    {
        if (before.Count != now.Count) return null;
        float most = 0;
        for (int i = 0; i < now.Count; i++)
        {
            var (a, b) = (before[i], now[i]);
            if (a.Path != b.Path || a.Rect != b.Rect) return null;
            most = Math.Max(most, Math.Abs(a.Alpha - b.Alpha));
        }
        return most;
    }
}
