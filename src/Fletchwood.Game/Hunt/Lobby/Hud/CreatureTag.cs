using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Enemies;

namespace Fletchwood.Game.Hunt.Lobby.Hud;

/// <summary>
/// The line over a creature's health bar, "Lv.31 Gloomcap": the level in sprite digits from a fixed
/// left edge, then the family's name up to a fixed right edge. It runs after the level display has been set, as only then is
/// the width of the digits known.
/// </summary>
public sealed class CreatureTag : Component
{
    /// <summary>Between the last digit and the name, in world units.</summary>
    public const float Gap = 0.06f;

    public required Enemy_InGame Enemy { get; init; }

    public required Img_Text Level { get; init; }

    public required Label Name { get; init; }

    /// <summary>Where the line starts, in the tag's units.</summary>
    public float Left { get; init; }

    /// <summary>Where the line ends whatever the number of digits: a long level narrows the name's box, never pushes it further out.</summary>
    public float Right { get; init; }

    protected override void Start()
    {
        Name.Face = HuntText.Face();
        Show(HuntText.CreatureName(Enemy.Index_Monster, Enemy.Bool_Chest, Enemy.Bool_Chest_King));
    }

    /// <summary>
    /// Lays the line out for a name beside the level now on display. The name shrinks to fit its
    /// box, never under its least scale; a name that would need less grows the line to the left, so
    /// the right end stays where a creature at the fight's edge keeps it on the screen.
    /// </summary>
    public void Show(string name)
    {
        Name.Text = name;
        var digits = Level.NumberRender.Count(r => r is { GameObject.ActiveSelf: true });
        var width = (digits * Level.Pitch) + (Level.Lead is { ActiveSelf: true } ? Level.LeadWidth : 0) + (Level.OB_K is { ActiveSelf: true } ? Level.Pitch : 0);
        var scale = Name.Transform.LocalScale.X;
        // A little room over the measure for rounding in the shrink.
        var least = Label.FontsIn(World) is { } fonts ? Name.NaturalWidth(fonts) * Name.MinScale * 1.03f * scale : 0f;
        var left = Math.Min(Left, Right - (width + Gap + least));
        var at = Level.Transform.LocalPosition;
        Level.Transform.LocalPosition = at with { X = left + (width / 2f) };

        var start = left + width + Gap;
        var box = Math.Max(Right - start, Gap);
        Name.Size = Name.Size with { X = box / scale };
        Name.Transform.LocalPosition = new Vector3(start + (box / 2f), at.Y, 0);
    }
}
