/*
 * Draws one item of each checked kind at fixed canvas coordinates, so that a test can name a point
 * and know its colour. Install registers a scene whose single object carries a DrawRoot and this
 * component. When that scene is drawn, Draw resolves the sprites and appends the items through
 * Add, which fills in the shared fields and returns the entry for the rest. The coordinates are
 * read both here and by the tests, so moving one item can put it over another's checked pixels.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Desktop.Tests.Probes;

/// <summary>One of each kind of draw item at known places, for checking the renderer's pixels.</summary>
internal sealed class Gallery : Component, IDrawable
{
    public const string Scene = "Probe.Gallery";
    public const string Text = "Fletchwood Ж";

    public static readonly Vector2 SolidAt = new(-250, 500);
    public static readonly Vector2 SpriteAt = new(0, 500);
    /// <summary>
    /// Rectangles hold two corners, x0, y0, x1, y1, with y pointing up; this one is 400 wide and
    /// 200 high.
    /// </summary>
    public static readonly Vector4 PanelRect = new(-300, 200, 100, 400);
    public static readonly Vector4 BarRect = new(150, 330, 350, 370);
    public static readonly Vector4 PieRect = new(150, 150, 300, 300);
    /// <summary>
    /// Covers just the left half of ClippedSprite, so x = -250 is painted and x = -150 stays
    /// background.
    /// </summary>
    public static readonly Vector4 ClipRect = new(-300, -100, -200, 100);
    public static readonly Vector4 ClippedSprite = new(-300, -100, -100, 100);
    public static readonly Vector2 TextAt = new(-300, -300);
    public static readonly Vector4 StripRect = new(-300, -600, 300, -450);
    public const float TextSize = 40;

    public static void Install(World world) =>
        world.AddScene(new SceneDefinition(Scene, _ =>
        {
            var root = new GameObject("gallery");
            root.AddComponent<DrawRoot>();
            root.AddComponent<Gallery>();
            return [root];
        }));

    public void Draw(DrawList list, in DrawContext context)
    {
        var red = context.Sprites.Resolve(ProbeArt.Red);
        var panel = context.Sprites.Resolve(ProbeArt.Panel);
        Add(list, DrawKind.Solid, default, Rect(SolidAt.X - 50, SolidAt.Y - 50, SolidAt.X + 50, SolidAt.Y + 50), Rgba.FromHex(0xFFD75E));

        // Rotated a quarter turn about its centre: still a square, still red.
        ref var spun = ref Add(list, DrawKind.Sprite, red, Matrix3x2.CreateTranslation(-0.5f, -0.5f) * Matrix3x2.CreateRotation(MathF.PI / 4) * Matrix3x2.CreateScale(100) * Matrix3x2.CreateTranslation(SpriteAt), Rgba.White);
        // The turned square's corners lie 50 * sqrt(2), about 70.7 units, from its centre along
        // the axes: 60 to the right is red, while (48, 48) off the centre is background.
        spun.Size = new Vector2(100);

        ref var nine = ref Add(list, DrawKind.NineSlice, panel, Rect(PanelRect), Rgba.White);
        nine.Size = new Vector2(PanelRect.Z - PanelRect.X, PanelRect.W - PanelRect.Y);
        nine.Border = new Vector4(20, 20, 20, 20);

        // Half of the 200 unit width is filled, from x = 150 to x = 250.
        ref var bar = ref Add(list, DrawKind.Sprite, red, Rect(BarRect), Rgba.White);
        bar.Fill = FillMode.Horizontal;
        bar.Amount = 0.5f;

        ref var pie = ref Add(list, DrawKind.Sprite, red, Rect(PieRect), Rgba.White);
        pie.Fill = FillMode.Radial360;
        pie.Amount = 0.25f;

        ref var clipped = ref Add(list, DrawKind.Sprite, red, Rect(ClippedSprite), Rgba.White);
        clipped.Clip = ClipRect;

        Add(list, DrawKind.Sprite, context.Sprites.Resolve(ProbeArt.Strip), Rect(StripRect), Rgba.White);

        var pen = TextAt;
        foreach (var rune in Text.EnumerateRunes())
        {
            ref var glyph = ref Add(list, DrawKind.Glyph, default, Matrix3x2.CreateTranslation(pen), Rgba.White);
            glyph.Glyph = new GlyphKey(rune.Value, FontFace.Main, TextSize, true);
            // Measured with the same face and size as the glyph drawn, or the letters would drift
            // apart or overlap.
            pen.X += context.Fonts.Advance(rune.Value, FontFace.Main, TextSize);
        }
    }

    private static Matrix3x2 Rect(Vector4 r) => Rect(r.X, r.Y, r.Z, r.W);

    /// <summary>
    /// Maps the unit square onto the rectangle: (0, 0) goes to (x0, y0) and (1, 1) to (x1, y1).
    /// Scaling has to come first, or the offset would be scaled as well.
    /// </summary>
    private static Matrix3x2 Rect(float x0, float y0, float x1, float y1) =>
        Matrix3x2.CreateScale(x1 - x0, y1 - y0) * Matrix3x2.CreateTranslation(x0, y0);

    /// <summary>
    /// Returns the entry by reference, so callers can still set its size, fill, clip or glyph in
    /// place.
    /// </summary>
    private static ref DrawItem Add(DrawList list, DrawKind kind, SpriteId sprite, Matrix3x2 transform, Rgba colour)
    {
        ref var item = ref list.Add();
        item.Kind = kind;
        item.Layer = DrawLayer.Menu;
        item.Sprite = sprite;
        item.Transform = transform;
        item.Colour = colour;
        return ref item;
    }
}
