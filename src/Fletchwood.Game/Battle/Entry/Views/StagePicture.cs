using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Battle.Entry.Views;

/// <summary>
/// The stage's place and its boss: the map picture in a frame whose tint tells whether the stage is
/// reached (white), not yet (gray) or the one the hunt plays (green), the boss standing in front.
/// </summary>
internal sealed class StagePicture : Element
{
    /// <summary>Map pictures are 720 by 400.</summary>
    public const float MapAspect = 1.8f;

    /// <summary>Monster pictures are 240 by 218.</summary>
    private static readonly Vector2 MonsterShape = new(1f, 218f / 240f);

    private const float FrameMargin = 8f;

    private readonly Sprite frame;
    private readonly Sprite map;
    private readonly Sprite enemy;

    public StagePicture(float width, float enemyWidth, string? enemyPicture = null)
        : base("picture")
    {
        var size = new Vector2(width, width / MapAspect);
        frame = Chrome.Add(Object, "frame", "slot", size + new Vector2(FrameMargin), ChromeArt.Slot);
        map = Chrome.Picture(Object, "map", null, size);
        var enemySize = MonsterShape * enemyWidth;
        enemy = Chrome.Picture(Object, "enemy", enemyPicture, enemySize, new Vector2((size.X - enemySize.X) / 2f, (enemySize.Y - size.Y) / 2f) + new Vector2(-FrameMargin, FrameMargin));
    }

    /// <summary>The name (in its colour) and the level that go with the picture.</summary>
    public static void Heading(Label name, Label level, StageLook look)
    {
        EntryText.Show(name, look.Name);
        name.Colour = look.NameColour ?? Palette.Text;
        level.Text = look.Level;
    }

    public void Show(StageLook look)
    {
        map.Name = look.Map ?? map.Name;
        enemy.Name = look.Enemy ?? enemy.Name;
        frame.Colour = look.Tint switch
        {
            StageTint.Locked => EntryColours.Locked,
            StageTint.Current => EntryColours.Enough,
            _ => Palette.Text,
        };
    }
}
