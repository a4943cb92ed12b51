using System.Numerics;
using Fletchwood.Engine.Drawing;

namespace Fletchwood.Desktop.Tests.Probes;

/// <summary>Plain drawings whose pixels are easy to check: a red square and a framed panel.</summary>
internal sealed class ProbeArt : ISpriteSource
{
    public const string Red = "red";
    public const string Panel = "panel";

    /// <summary>A 16 x 64 strip, black at the top to white at the bottom, the same all across.</summary>
    public const string Strip = "strip";

    private const string RedSvg = "<svg xmlns='http://www.w3.org/2000/svg' width='64' height='64'><rect width='64' height='64' fill='#ff0000'/></svg>";

    // A 100 x 100 panel: a 20 wide green frame around a blue middle.
    private const string PanelSvg =
        "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'><rect width='100' height='100' fill='#00ff00'/>" +
        "<rect x='20' y='20' width='60' height='60' fill='#0000ff'/></svg>";

    /// <summary>Thirty round icons of different colours ("icon-0" to "icon-29") and a full-canvas backdrop.</summary>
    public const int IconCount = 30;
    public const string Backdrop = "backdrop";

    public bool TryGet(string name, out SpriteDefinition definition)
    {
        if (name.StartsWith("icon-", StringComparison.Ordinal) && int.TryParse(name.AsSpan(5), out var n) && n is >= 0 and < IconCount)
        {
            var hue = n * 360 / IconCount;
            definition = new SpriteDefinition(
                $"<svg xmlns='http://www.w3.org/2000/svg' width='64' height='64'><circle cx='32' cy='32' r='28' fill='hsl({hue},80%,55%)' stroke='#24142F' stroke-width='3'/><path d='M20 34 L30 44 L46 22' fill='none' stroke='#fff' stroke-width='5'/></svg>",
                new Vector2(64, 64));
            return true;
        }

        if (name == Backdrop)
        {
            definition = new SpriteDefinition(
                "<svg xmlns='http://www.w3.org/2000/svg' width='720' height='1280'><defs><linearGradient id='g' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='#93E8FF'/><stop offset='1' stop-color='#12884A'/></linearGradient></defs><rect width='720' height='1280' fill='url(#g)'/><circle cx='500' cy='300' r='120' fill='#FFF1A0' opacity='0.6'/></svg>",
                new Vector2(720, 1280));
            return true;
        }

        definition = name switch
        {
            Red => new SpriteDefinition(RedSvg, new Vector2(64, 64)),
            Panel => new SpriteDefinition(PanelSvg, new Vector2(100, 100), new Vector4(20, 20, 20, 20)),
            Strip => new SpriteDefinition(
                "<svg xmlns='http://www.w3.org/2000/svg' width='16' height='64'><defs><linearGradient id='g' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='#000'/><stop offset='1' stop-color='#fff'/></linearGradient></defs><rect width='16' height='64' fill='url(#g)'/></svg>",
                new Vector2(16, 64),
                Flat: FlatAxes.X),
            _ => default,
        };
        return definition.Svg is not null;
    }
}
