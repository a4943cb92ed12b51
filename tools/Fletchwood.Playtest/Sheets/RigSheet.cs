/*
 * Draws one PNG with a row for each hero clip and six evenly spaced moments across it. Write walks
 * the grid and hands each moment to DrawPose, which samples the clip's tracks, builds a matrix for
 * each piece from its parents and joint, and draws that piece's sprite. Parsed sprites are kept in
 * a dictionary that lives for the whole sheet, because the same pieces return in every pose.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Art.Rig;
using SkiaSharp;
using Svg.Skia;

namespace Fletchwood.Playtest.Sheets;

/// <summary>
/// Poses the hero rig from its data (pieces, joints, parents) and plays its clips frame by frame,
/// drawing each piece's own sprite with its transform, as the game's animator will.
/// </summary>
internal static class RigSheet
{
    private const int Cell = 300;
    private const int Frames = 6;

    public static void Write(ISpriteSource source, string path, int skin, int bow)
    {
        var clips = HeroMotion.All.Values.ToList();
        using var surface = SKSurface.Create(new SKImageInfo(Cell * Frames, Cell * clips.Count));
        var canvas = surface.Canvas;
        canvas.Clear(SKColor.Parse("#CFE8D8"));
        var pictures = new Dictionary<string, (SKSvg Svg, SKPicture Picture)>();
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColor.Parse("#24142F"), IsAntialias = true };
        for (var row = 0; row < clips.Count; row++)
        {
            var clip = clips[row];
            for (var f = 0; f < Frames; f++)
            {
                // Dividing by Frames - 1 makes the last column land on the clip's end: a one
                // second clip is shown at 0, 0.2, 0.4, 0.6, 0.8 and 1.
                var t = clip.Duration * f / (Frames - 1);
                canvas.Save();
                canvas.Translate((f * Cell) + 120, (row * Cell) + 270);
                canvas.Scale(0.8f);
                DrawPose(canvas, source, pictures, clip, t, skin, bow);
                canvas.Restore();
                canvas.DrawText($"{clip.Name} {t:0.00}s", (f * Cell) + 8, (row * Cell) + 20, SKTextAlign.Left, font, ink);
            }
        }

        // Each picture belongs to its SKSvg, so these are released only once the last pose is
        // drawn.
        foreach (var p in pictures.Values)
        {
            p.Svg.Dispose();
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }

    private static void DrawPose(SKCanvas canvas, ISpriteSource source, Dictionary<string, (SKSvg Svg, SKPicture Picture)> pictures, Clip clip, float t, int skin, int bow)
    {
        // A channel the clip has no track for rests at its neutral value: 0 for offsets and turns,
        // 1 for scale and alpha.
        float Value(string piece, Channel c, float neutral) =>
            clip.Tracks.FirstOrDefault(k => k.Piece == piece && k.Channel == c) is { } track ? Clip.Sample(track, t) : neutral;

        SKMatrix Local(string piece, System.Numerics.Vector2 pivot)
        {
            // PreConcat puts the new matrix nearest the point, so read upwards: move the pivot to
            // the origin, scale, rotate, move back, then offset. With pivot (10, 0) and a turn of
            // 90 degrees, the point (20, 0) ends at (10, 10).
            var m = SKMatrix.CreateTranslation(Value(piece, Channel.X, 0), Value(piece, Channel.Y, 0));
            m = m.PreConcat(SKMatrix.CreateTranslation(pivot.X, pivot.Y));
            m = m.PreConcat(SKMatrix.CreateRotationDegrees(Value(piece, Channel.Rotation, 0)));
            m = m.PreConcat(SKMatrix.CreateScale(Value(piece, Channel.ScaleX, 1), Value(piece, Channel.ScaleY, 1)));
            return m.PreConcat(SKMatrix.CreateTranslation(-pivot.X, -pivot.Y));
        }

        var byName = HeroRig.Pieces.ToDictionary(p => p.Name);
        SKMatrix World(RigPiece p)
        {
            // Climbs to the topmost parent first, so a piece follows all its holders. Parents must
            // be named in HeroRig.Pieces and must not form a loop.
            var holder = p.Parent is { } parent ? World(byName[parent]) : SKMatrix.Identity;
            if (HeroRig.JointOver(p.Name) is { } joint)
            {
                holder = holder.PreConcat(Local(joint.Name, joint.Pivot));
            }

            return holder.PreConcat(Local(p.Name, p.Pivot));
        }

        var root = Local("", System.Numerics.Vector2.Zero);
        var alpha = Value("", Channel.Alpha, 1);
        // List order is drawing order: later pieces cover earlier ones.
        foreach (var p in HeroRig.Pieces)
        {
            var name = HeroRig.SpriteOf(p.Name, skin, bow, (int)MathF.Round(Value(p.Name, Channel.Frame, 0)));
            // A piece's own alpha only decides whether it is drawn; the opacity used below is the
            // one read with the root.
            if (!source.TryGet(name, out var def) || Value(p.Name, Channel.Alpha, 1) <= 0.01f)
            {
                continue;
            }

            if (!pictures.TryGetValue(name, out var pic))
            {
                var svg = new SKSvg();
                pic = (svg, svg.FromSvg(def.Svg)!);
                pictures[name] = pic;
            }

            canvas.Save();
            canvas.Concat(root.PreConcat(World(p)));
            // Bounds holds left, top, width and height, so Z and W are sizes, not a corner.
            var dest = new SKRect(p.Bounds.X, p.Bounds.Y, p.Bounds.X + p.Bounds.Z, p.Bounds.Y + p.Bounds.W);
            canvas.Translate(dest.Left, dest.Top);
            canvas.Scale(dest.Width / pic.Picture.CullRect.Width, dest.Height / pic.Picture.CullRect.Height);
            canvas.ClipRect(pic.Picture.CullRect);
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * alpha)) };
            canvas.DrawPicture(pic.Picture, paint);
            canvas.Restore();
        }
    }
}
