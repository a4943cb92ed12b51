using Fletchwood.Engine.Drawing;

namespace Fletchwood.Game.Core.Texts;

/// <summary>A label that the language components below fill: its text and its face.</summary>
public interface ILocalisedLabel
{
    string Text { get; set; }

    FontFace Face { get; set; }
}
