using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>A map layer that shows the variant a chapter names ("SetOb"): each variant recolours its bands.</summary>
public sealed class MapLayer : Component
{
    public const string SetOb = "SetOb";

    /// <summary>The bands of the layer and the colours of each variant; variants past the list repeat it.</summary>
    public Solid[] Bands = [];

    public Rgba[][] Variants = [];

    public int Shown { get; private set; }

    protected override bool OnMessage(string message, object? argument)
    {
        if (message != SetOb || argument is not int variant)
        {
            return false;
        }

        Shown = variant;
        if (Variants.Length > 0)
        {
            var colours = Variants[Math.Abs(variant) % Variants.Length];
            for (var i = 0; i < Bands.Length && i < colours.Length; i++)
            {
                Bands[i].Colour = colours[i];
            }
        }

        return true;
    }
}
