namespace Fletchwood.Engine.Drawing;

/// <summary>Anything drawn with a colour and alpha (sprites, solids, widgets): what tint and fade tweens drive.</summary>
public interface IColoured
{
    Rgba Colour { get; set; }
}
