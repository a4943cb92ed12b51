using System.Numerics;
using Fletchwood.Engine.Drawing;

namespace Fletchwood.Desktop.Tests.Probes;

/// <summary>Plain drawings whose pixels are easy to check: a red square and a framed panel.</summary>
internal sealed class ProbeArt : ISpriteSource
{
    public const string Red = "red";
    public const string Panel = "panel";

    private const string RedSvg = "<svg xmlns='http://www.w3.org/2000/svg' width='64' height='64'><rect width='64' height='64' fill='#ff0000'/></svg>";

    // A 100 x 100 panel: a 20 wide green frame around a blue middle.
    private const string PanelSvg =
        "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'><rect width='100' height='100' fill='#00ff00'/>" +
        "<rect x='20' y='20' width='60' height='60' fill='#0000ff'/></svg>";

    public bool TryGet(string name, out SpriteDefinition definition)
    {
        definition = name switch
        {
            Red => new SpriteDefinition(RedSvg, new Vector2(64, 64)),
            Panel => new SpriteDefinition(PanelSvg, new Vector2(100, 100), new Vector4(20, 20, 20, 20)),
            _ => default,
        };
        return definition.Svg is not null;
    }
}
