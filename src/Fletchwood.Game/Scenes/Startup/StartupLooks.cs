using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Battle.Loading;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Scenes.Startup;

/// <summary>
/// The look of the logo and of the loading cards. These scenes load no tables, so they show the
/// game's name and pictures but no translated words; only the way into a battle loads them, for
/// the card of the stage about to be played.
/// </summary>
public static class StartupLooks
{
    /// <summary>The game's name is a brand: it reads the same in every language.</summary>
    public const string GameName = "Fletchwood";

    private const string HeroPicture = "hero_preview_1";
    private const string BowPicture = "wp_41";
    private const string HeldBow = "wpv_1";
    private static readonly Vector2 BarSize = new(420, 26);

    public static readonly CoreLooks Looks = new(Logo, Loading) { ToBattle = DungeonLoadingCard.Objects };

    private static LogoLook Logo()
    {
        var canvas = new Canvas("logo", DrawLayer.Menu)
        {
            Backdrop(),
            Picture(BowPicture, new Vector2(260, 260)).At(0, 150),
            Title().At(0, -60),
        };
        var cover = new Canvas("cover", DrawLayer.Fades)
        {
            new Element("black").As(out var black),
        };
        var solid = black.Object.Add(new SolidRect { Size = Screen, Colour = Palette.Ink });
        canvas.Add(cover);
        return new LogoLook(canvas, new Tint(solid));
    }

    private static LoadingLook Loading()
    {
        var bar = new Bar(BarKind.Stage, BarSize).At(0, -330);
        var canvas = new Canvas("loading", DrawLayer.Menu)
        {
            Backdrop(),
            // The preview hero has empty hands: the first bow goes behind the front fist, grip in hand.
            Picture(HeldBow, new Vector2(125, 215)).At(108, -5),
            Picture(HeroPicture, new Vector2(300, 300)).At(0, 60),
            Title().At(0, -220),
            bar,
        };
        return new LoadingLook(canvas, new Fill(bar));
    }

    private static Vector2 Screen => new(Camera.CanvasWidth, Camera.CanvasHeight);

    private static Element Backdrop()
    {
        var e = new Element("backdrop");
        e.Add(new SolidRect { Size = Screen, Colour = Palette.Well });
        return e;
    }

    private static Element Picture(string name, Vector2 size)
    {
        var e = new Element(name);
        e.Add(new Sprite { Name = name, Size = size });
        return e;
    }

    private static Element Title()
    {
        var e = new Element("title");
        e.Add(Chrome.Style(new Label { Text = GameName, Size = new Vector2(600, 70) }, TypeScale.Critical with { Colour = Palette.KeyNumber }));
        return e;
    }

    private sealed class Tint(Widget widget) : ITintable
    {
        public Rgba Color
        {
            get => widget.Colour;
            set => widget.Colour = value;
        }
    }

    private sealed class Fill(Bar bar) : IProgressFill
    {
        public float Value
        {
            get => bar.Value;
            set => bar.Value = value;
        }
    }
}
