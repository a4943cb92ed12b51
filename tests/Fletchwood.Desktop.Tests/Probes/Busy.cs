/*
 * Puts the same heavy load on the draw list each frame, so that measurements can be compared.
 * Install registers a scene with one object holding a DrawRoot and this component; Update adds up
 * the time and Draw uses it to move the icons. A frame adds 4 layers, 600 icons and 150 labels of
 * 12 characters, spaces included: 2404 entries.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Desktop.Tests.Probes;

/// <summary>A heavy screen for measuring: four full-canvas layers, 600 icons and 150 short labels.</summary>
internal sealed class Busy : Component, IDrawable
{
    public const string Scene = "Probe.Busy";
    private const int Layers = 4;
    private const int Icons = 600;
    private const int Labels = 150;
    private const string Caption = "Lv.12 +3 Bow";

    private readonly SpriteId[] icons = new SpriteId[ProbeArt.IconCount];
    private float time;

    public static void Install(World world) =>
        world.AddScene(new SceneDefinition(Scene, _ =>
        {
            var root = new GameObject("busy");
            root.AddComponent<DrawRoot>();
            root.AddComponent<Busy>();
            return [root];
        }));

    protected override void Update() => time += Time.DeltaTime;

    public void Draw(DrawList list, in DrawContext context)
    {
        var backdrop = context.Sprites.Resolve(ProbeArt.Backdrop);
        for (var i = 0; i < Layers; i++)
        {
            ref var layer = ref list.Add();
            layer.Kind = DrawKind.Sprite;
            layer.Sprite = backdrop;
            // The first layer is opaque and the other three are see-through, so they have to be
            // blended over the whole canvas.
            layer.Colour = Rgba.White.WithAlpha(i == 0 ? 1f : 0.3f);
            // Scaling comes first, so the shift by half the canvas stays in canvas units and
            // centres the layer.
            layer.Transform = Matrix3x2.CreateScale(720, 1280) * Matrix3x2.CreateTranslation(-360, -640);
        }

        // The names are resolved on the first draw, where the catalog is at hand, and the ids are
        // kept so that later frames skip building the strings.
        if (icons[0].IsNone)
        {
            for (var i = 0; i < icons.Length; i++)
            {
                icons[i] = context.Sprites.Resolve($"icon-{i}");
            }
        }

        for (var i = 0; i < Icons; i++)
        {
            ref var icon = ref list.Add();
            icon.Kind = DrawKind.Sprite;
            icon.Sprite = icons[i % icons.Length];
            icon.Colour = Rgba.White;
            // Twenty columns, 34 apart, and thirty rows, 40 apart: icon 25 is column 5, row 1, at
            // (-170, -560), and bobs by up to 4 units.
            var at = new Vector2(-340 + (i % 20 * 34), -600 + (i / 20 * 40) + (MathF.Sin(time + i) * 4));
            icon.Transform = Matrix3x2.CreateScale(40) * Matrix3x2.CreateTranslation(at);
        }

        for (var l = 0; l < Labels; l++)
        {
            // Five columns, with rows going down from 610: label 7 is column 2, row 1, at (-60,
            // 588).
            var pen = new Vector2(-340 + (l % 5 * 140), 640 - 30 - (l / 5 * 22));
            foreach (var c in Caption)
            {
                ref var g = ref list.Add();
                g.Kind = DrawKind.Glyph;
                // The last argument flips from label to label, so each character is asked for in
                // two variants.
                g.Glyph = new GlyphKey(c, FontFace.Main, 18, l % 2 == 0);
                g.Colour = Rgba.White;
                g.Transform = Matrix3x2.CreateTranslation(pen);
                pen.X += context.Fonts.Advance(c, FontFace.Main, 18);
            }
        }
    }
}
