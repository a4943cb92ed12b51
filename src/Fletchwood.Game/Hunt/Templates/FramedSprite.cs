using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>
/// A sprite with numbered pictures that the clips switch: the bow string drawn while the hero draws,
/// the hurt face, a monster's attack and hit frames. Frame 0 is the calm picture.
/// </summary>
internal sealed class FramedSprite : Component, IFramed
{
    private int frame;

    public required SpriteRenderer Sprite { get; init; }

    /// <summary>The picture of each frame; a frame beyond the list shows the calm one.</summary>
    public string[] Names { get; private set; } = [];

    public int Frame
    {
        get => frame;
        set
        {
            frame = value;
            Show();
        }
    }

    /// <summary>Renames the frames (another skin) and shows the current one under its new name.</summary>
    public void Rename(params string[] names)
    {
        Names = names;
        Show();
    }

    private void Show()
    {
        if (Names.Length > 0)
        {
            Sprite.Sprite = Names[frame >= 0 && frame < Names.Length ? frame : 0];
        }
    }
}
