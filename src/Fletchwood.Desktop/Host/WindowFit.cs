namespace Fletchwood.Desktop.Host;

/// <summary>The window's first size: the largest 9:16 client area that fits the work area with its frame.</summary>
public static class WindowFit
{
    public const int WidthRatio = 9;
    public const int HeightRatio = 16;

    /// <summary>Below this the game is unreadable; a smaller screen still gets this much.</summary>
    public const int MinimumWidth = 270;

    /// <summary>Frame sizes to allow for when the window manager does not say.</summary>
    public const int AssumedTitleBar = 40;

    public const int AssumedBorder = 4;

    public static (int X, int Y, int Width, int Height) Fit(int areaX, int areaY, int areaWidth, int areaHeight, int frameTop, int frameOther)
    {
        var roomW = areaWidth - (2 * frameOther);
        var roomH = areaHeight - frameTop - frameOther;
        var width = Math.Min(roomW, roomH * WidthRatio / HeightRatio);
        width = Math.Max(width - (width % WidthRatio), MinimumWidth);
        var height = width * HeightRatio / WidthRatio;
        var x = areaX + ((areaWidth - width) / 2);
        var y = areaY + frameTop + Math.Max(0, (roomH - height) / 2);
        return (x, y, width, height);
    }
}
