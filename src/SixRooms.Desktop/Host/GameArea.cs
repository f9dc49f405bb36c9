namespace SixRooms.Desktop.Host;

/// <summary>The 9:16 game area inside the window, letterboxed: its place in window pixels
/// (origin top-left, as the window reports the mouse) and the conversions of a mouse position.</summary>
public readonly record struct GameArea(int X, int Y, int Width, int Height)
{
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;

    /// <summary>The largest 9:16 area centred in a window of this size.</summary>
    public static GameArea Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        int w = windowWidth, h = (int)Math.Round(windowWidth * (double)AspectHeight / AspectWidth);
        if (h > windowHeight)
        {
            h = windowHeight;
            w = (int)Math.Round(windowHeight * (double)AspectWidth / AspectHeight);
        }
        w = Math.Max(1, w);
        h = Math.Max(1, h);
        return new GameArea((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    /// <summary>The window size to open: 540 x 960 when the monitor has room for it, otherwise the
    /// largest 9:16 size that fits 90% of the monitor's height.</summary>
    public static (int Width, int Height) InitialWindow(int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0) return (540, 960);
        int h = Math.Min(960, (int)(monitorHeight * 0.9));
        int w = h * AspectWidth / AspectHeight;
        if (w > monitorWidth * 0.9)
        {
            w = (int)(monitorWidth * 0.9);
            h = w * AspectHeight / AspectWidth;
        }
        return (Math.Max(90, w), Math.Max(160, h));
    }

    /// <summary>A window size asked for (--window) made to fit the screen: unchanged when it fits, otherwise scaled
    /// down, keeping its shape, to 90% of the screen at most.</summary>
    public static (int Width, int Height) FitToScreen(int width, int height, int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0 || (width <= screenWidth && height <= screenHeight)) return (width, height);
        double scale = Math.Min(screenWidth * 0.9 / width, screenHeight * 0.9 / height);
        return (Math.Max(90, (int)(width * scale)), Math.Max(160, (int)(height * scale)));
    }

    /// <summary>A window position (origin top-left) as game-area pixels with the origin at the
    /// bottom-left, or null when it lies in the letterbox bars.</summary>
    public (float X, float Y)? ToGamePixels(float windowX, float windowY)
    {
        float x = windowX - X;
        float y = windowY - Y;
        if (x < 0 || y < 0 || x >= Width || y >= Height) return null;
        return (x, Height - y);
    }

    /// <summary>A point of the 720 x 1280 reference frame (y up) as game-area pixels (origin bottom-left).</summary>
    public (float X, float Y) RefToGamePixels(float refX, float refY) =>
        (refX * Width / 720f, refY * Height / 1280f);

    /// <summary>Game-area pixels (origin bottom-left) to the reference frame.</summary>
    public (float X, float Y) GamePixelsToRef(float x, float y) => (x * 720f / Width, y * 1280f / Height);

    /// <summary>A rectangle of the reference frame (lower-left corner, y up) in window pixels (top-left, y down).</summary>
    public (float X, float Y, float W, float H) RefRectToWindow(float x, float y, float w, float h)
    {
        float sx = Width / 720f, sy = Height / 1280f;
        return (X + x * sx, Y + (1280f - y - h) * sy, w * sx, h * sy);
    }
}
