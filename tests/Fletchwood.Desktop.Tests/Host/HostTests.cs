/*
 * Pins down the arithmetic and timing rules of the desktop host: letterboxing, window size, stall
 * detection, memory trimming and input translation. Time is passed in as plain values, so no test
 * sleeps, but the calls inside a test build on one another and their order matters. The canvas
 * tests share one coordinate system: 720 by 1280 units, origin in the middle, y pointing up, while
 * pixels count down from the top left.
 */
using System.Numerics;
using Fletchwood.Desktop.Host;
using Fletchwood.Desktop.Input;
using Fletchwood.Engine.Input;
using XnaKeys = Microsoft.Xna.Framework.Input.Keys;

namespace Fletchwood.Desktop.Tests.Host;

public sealed class HostTests
{
    /// <summary>
    /// The shorter fit decides. At 1921 by 1081 the height limits: 1081 * 9 / 16 is 608.06, cut to
    /// 608, and the left bar is (1921 - 608) / 2 = 656.5, cut to 656. At 540 by 1200 the width
    /// limits and the bars of 120 lie above and below.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 0, 0, 720, 1280)]
    [InlineData(1000, 1280, 140, 0, 720, 1280)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(1921, 1081, 656, 0, 608, 1081)]
    public void The_canvas_is_the_largest_centred_portrait_rectangle_on_whole_pixels(int w, int h, int x, int y, int bw, int bh)
    {
        var box = Letterbox.Fit(w, h);
        Assert.Equal((x, y, bw, bh), (box.X, box.Y, box.Width, box.Height));

        // Corners of the canvas map to the box's corners and back.
        var topLeft = box.ToPixels(new Vector2(-360, 640));
        Assert.Equal(new Vector2(x, y), topLeft);
        Assert.Equal(new Vector2(-360, 640), box.ToCanvas(topLeft.X, topLeft.Y));
        var bottomRight = box.ToCanvas(x + bw, y + bh);
        // In these cases a pixel spans 1 to 1.33 canvas units, so 0.8 lets whole-pixel rounding
        // through but not an error of a full pixel.
        Assert.Equal(360, bottomRight.X, 0.8f);
        Assert.Equal(-640, bottomRight.Y, 0.8f);
    }

    /// <summary>
    /// Sizes go in steps of 9 by 16. With 1040 pixels less 30 for the top of the frame, 63 steps
    /// give a height of 1008, while 64 would need 1024. The last case has too little room, and the
    /// minimum width wins over fitting.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1920, 1040, 30, 2, 9 * 63, 16 * 63)]
    [InlineData(0, 0, 3840, 2160, 40, 4, 9 * 132, 16 * 132)]
    [InlineData(100, 0, 800, 600, 30, 2, 315, 560)]
    [InlineData(0, 0, 320, 240, 30, 2, WindowFit.MinimumWidth, WindowFit.MinimumWidth * 16 / 9)]
    public void The_window_opens_at_the_largest_9_by_16_that_fits_with_its_frame(int ax, int ay, int aw, int ah, int top, int side, int w, int h)
    {
        var (x, y, width, height) = WindowFit.Fit(ax, ay, aw, ah, top, side);
        Assert.Equal((w, h), (width, height));
        Assert.Equal(width * 16, height * 9);
        // The top of the frame must stay inside the work area, except where the minimum size is
        // taller than the area itself.
        Assert.True(y >= ay + top || height > ah);
        Assert.Equal(ax + ((aw - width) / 2), x);
    }

    [Fact]
    public void Only_a_gap_in_wall_time_counts_as_the_loop_standing_still()
    {
        // Gaps are taken between neighbouring calls. The first call has nothing to compare with,
        // just under 4 seconds stays below the limit of 5, and 3596 seconds is a stall. The frame
        // 0.016 seconds later is normal again, since the stalled frame became the new reference.
        var stalls = new StallWatch(TimeSpan.FromSeconds(5));
        var t = new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);
        Assert.False(stalls.Frame(t));
        Assert.False(stalls.Frame(t.AddSeconds(0.016)));
        Assert.False(stalls.Frame(t.AddSeconds(4)));
        Assert.True(stalls.Frame(t.AddSeconds(3600)));
        Assert.False(stalls.Frame(t.AddSeconds(3600.016)));
    }

    [Fact]
    public void Memory_is_given_back_only_after_a_burst_once_the_game_has_been_quiet_for_a_moment()
    {
        const long MB = 1 << 20;
        var trim = new MemoryTrim(burstBytes: 64 * MB, quiet: TimeSpan.FromSeconds(2));
        static TimeSpan At(double s) => TimeSpan.FromSeconds(s);

        // Quiet, but too little allocated to be worth a pause.
        Assert.False(trim.Due(10 * MB, At(0), input: false));
        Assert.False(trim.Due(11 * MB, At(5), input: false));

        // A burst while the player taps: not while they tap, nor while allocation goes on.
        Assert.False(trim.Due(90 * MB, At(6), input: true));
        Assert.False(trim.Due(90 * MB, At(7.9), input: false));
        // Growth of 10 MB restarts the quiet period at 8.5, although the last tap is 2.5 seconds
        // back. The 1 MB at 10.4 does not restart it, so 10.6, which is 2.1 seconds after 8.5, is
        // due.
        Assert.False(trim.Due(100 * MB, At(8.5), input: false));
        Assert.False(trim.Due(101 * MB, At(10.4), input: false));

        // Two seconds with no input and a little allocation: now.
        Assert.True(trim.Due(101 * MB, At(10.6), input: false));
        trim.Trim(() => 101 * MB);
        Assert.Equal(1, trim.Trims);

        // The count starts again from the trim.
        Assert.False(trim.Due(140 * MB, At(30), input: false));
        // Counted from the 101 MB reported at the trim, 140 is only 39 more, but 170 is 69 more
        // and passes the 64 MB burst. The jump of 30 since the last call starts the quiet period
        // at 33, which is over by 35.1.
        Assert.False(trim.Due(170 * MB, At(33), input: false));
        Assert.True(trim.Due(170 * MB, At(35.1), input: false));
    }

    [Fact]
    public void Raw_input_reaches_the_queue_in_canvas_units_with_moves_reduced_and_control_characters_dropped()
    {
        var queue = new InputQueue();
        var pump = new InputPump(queue);
        // At half size one pixel is two canvas units: pixel (180, 320) is the centre and (90, 160)
        // becomes (-360 + 180, 640 - 320) = (-180, 320).
        var box = Letterbox.Fit(360, 640);
        pump.Pointer(
            [
                new RawPointer(PointerAction.Move, 0, 0, 0),
                new RawPointer(PointerAction.Move, 180, 320, 0),
                new RawPointer(PointerAction.Down, 180, 320, 0),
                new RawPointer(PointerAction.Up, 90, 160, 0),
                new RawPointer(PointerAction.Wheel, 0, 0, -1),
                new RawPointer(PointerAction.Leave, 0, 0, 0),
            ],
            box,
            1f);

        var events = new List<PointerEvent>();
        while (queue.TryTakePointer(out var e))
        {
            events.Add(e);
        }

        // Six raw events become five: of two moves in a row only the later survives. Wheel and
        // Leave carry the last pointer position, not their own raw (0, 0), which would map to
        // (-360, 640).
        Assert.Equal(
            [
                new PointerEvent(PointerAction.Move, Vector2.Zero),
                new PointerEvent(PointerAction.Down, Vector2.Zero),
                new PointerEvent(PointerAction.Up, new Vector2(-180, 320)),
                new PointerEvent(PointerAction.Wheel, new Vector2(-180, 320), -1),
                new PointerEvent(PointerAction.Leave, new Vector2(-180, 320)),
            ],
            events);
        Assert.Null(queue.PointerPosition);

        // A high-density screen: window points are half the buffer's pixels.
        pump.Pointer([new RawPointer(PointerAction.Down, 90, 160, 0)], box, 2f);
        // The factor 2 turns point (90, 160) into pixel (180, 320), again the centre.
        Assert.True(queue.TryTakePointer(out var dense));
        Assert.Equal(Vector2.Zero, dense.Position);

        foreach (var c in "a\u001bé\b\r\tZ")
        {
            pump.Text(c);
        }

        // Escape arrives as Back and the Back key as Backspace. A yields no key event.
        pump.KeyDown(XnaKeys.Escape);
        pump.KeyDown(XnaKeys.A);
        pump.KeyDown(XnaKeys.Back);
        Assert.Equal("aéZ", queue.TakeText());
        Assert.True(queue.TryTakeKey(out var back) && back == Key.Back);
        Assert.True(queue.TryTakeKey(out var erase) && erase == Key.Backspace);
        Assert.False(queue.TryTakeKey(out _));
    }
}
