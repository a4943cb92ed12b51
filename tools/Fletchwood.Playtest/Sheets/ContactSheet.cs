/*
 * Collects name and SVG pairs, then draws them in the order added onto one grid image and saves it
 * as a PNG. Callers fill the sheet through Add and finish with Write, which sizes the image from
 * the item count and, for each item, paints a cell background, fits the picture into it and puts
 * the name below. A picture that gives no drawing leaves its cell empty and its name in the
 * returned list. Drawing time adds up in a static total shared by all sheets.
 */
using SkiaSharp;
using Svg.Skia;

namespace Fletchwood.Playtest.Sheets;

/// <summary>Draws named SVG sprites into a grid of labelled cells and writes it as a PNG.</summary>
internal sealed class ContactSheet(string title, int cell, int columns, bool stage, bool tiles = false)
{
    private const int Label = 18;
    private const int Margin = 12;
    private const int Header = 40;

    private readonly List<(string Name, string Svg)> items = [];

    public int Count => items.Count;

    /// <summary>Time spent parsing and drawing the pictures (Svg.Skia), for the report.</summary>
    public static TimeSpan DrawTime { get; private set; }

    public void Add(string name, string svg) => items.Add((name, svg));

    /// <summary>Writes the sheet and returns the names whose SVG failed to draw.</summary>
    public List<string> Write(string path)
    {
        var failed = new List<string>();
        // Fewer items than columns narrow the sheet to fit, and an empty sheet still counts one
        // column, so the division below never meets zero.
        var cols = Math.Min(columns, Math.Max(1, items.Count));
        // Rounds up: 7 items in 6 columns give (7 + 5) / 6 = 2 rows, which with 240 px cells makes
        // an image of 1536 by 592.
        var rows = (items.Count + cols - 1) / cols;
        var w = (Margin * 2) + (cols * (cell + Margin));
        var h = Header + Margin + (rows * (cell + Label + Margin));
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColor.Parse("#17152F"));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var titleFont = new SKFont(SKTypeface.Default, 22) { Embolden = true };
        using var text = new SKPaint { Color = SKColor.Parse("#AEB4E8"), IsAntialias = true };
        using var gold = new SKPaint { Color = SKColor.Parse("#FFD75E"), IsAntialias = true };
        canvas.DrawText($"{title} ({items.Count})", Margin, 28, SKTextAlign.Left, titleFont, gold);
        for (var i = 0; i < items.Count; i++)
        {
            var x = Margin + (i % cols * (cell + Margin));
            var y = Header + (i / cols * (cell + Label + Margin));
            DrawCell(canvas, x, y);
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            var drawn = DrawSprite(canvas, items[i].Svg, x, y);
            // Added before the result is looked at, so the total includes pictures that failed.
            DrawTime += System.Diagnostics.Stopwatch.GetElapsedTime(started);
            if (!drawn)
            {
                failed.Add(items[i].Name);
            }

            canvas.DrawText(items[i].Name, x + 2, y + cell + 14, SKTextAlign.Left, font, text);
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        // Callers need not make the folder first; WriteAllBytes would throw if it were absent.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, data.ToArray());
        return failed;
    }

    private void DrawCell(SKCanvas canvas, int x, int y)
    {
        var r = new SKRect(x, y, x + cell, y + cell);
        using var paint = new SKPaint { IsAntialias = true };
        if (stage)
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(x, y), new SKPoint(x, y + cell),
                [SKColor.Parse("#A8DDE0"), SKColor.Parse("#E6F3CF"), SKColor.Parse("#B9DE96")], [0, 0.75f, 1], SKShaderTileMode.Clamp);
        }
        else
        {
            paint.Color = SKColor.Parse("#565CA6");
        }

        canvas.DrawRoundRect(r, 10, 10, paint);
    }

    private bool DrawSprite(SKCanvas canvas, string svgText, int x, int y)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText);
        if (picture is null)
        {
            return false;
        }

        var b = picture.CullRect;
        var copies = tiles ? 2 : 1;
        // The tighter side decides, leaving at least 4 px around the picture: 64 by 64 in a 96 px
        // cell scales by 88 / 64 = 1.375, while two tiled copies scale by 88 / 128 = 0.6875.
        var s = Math.Min((cell - 8) / (b.Width * copies), (cell - 8) / b.Height);
        canvas.Save();
        canvas.Translate(x + ((cell - (b.Width * s * copies)) / 2), y + ((cell - (b.Height * s)) / 2));
        canvas.Scale(s);
        // Brings the picture's own top left corner to the origin, so a viewport that starts
        // elsewhere is still centred.
        canvas.Translate(-b.Left, -b.Top);
        // The drawing's viewport clips it, as the atlas surface does in the game; layers that tile
        // are drawn twice side by side so that a seam shows.
        for (var i = 0; i < copies; i++)
        {
            canvas.Save();
            canvas.Translate(i * b.Width, 0);
            canvas.ClipRect(b);
            canvas.DrawPicture(picture);
            canvas.Restore();
        }

        canvas.Restore();
        return true;
    }
}
