using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels.View;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>
/// The look of one rarity's chain choice, in a well: the rarity's name, then the four follow-ups,
/// each with the condition it lays on and its name under it; the chosen one wears the brackets.
/// Until the skill reaches the rarity a veil with a padlock covers the row.
/// </summary>
internal sealed class ChainRowView : KitElement
{
    public const float Height = 120f;

    private const float CellPitch = 122f;
    private const float CellY = 14f;
    private const float NameY = -47f;
    private const float RarityColumn = 150f;
    private static readonly Vector2 NameBox = new(118, 20);

    public ChainRowView(float width, Action<int> select)
        : base("chain", new Vector2(width, Height))
    {
        Add(new Well(Body).Named("well"));
        var left = -width / 2f;
        Rarity = Chrome.Text(Object, "rarity", "", TypeScale.Button, new Vector2(RarityColumn - Spacing.Gap, Height - Spacing.Padding), new Vector2(left + (RarityColumn / 2f), 0), LabelFit.WrapShrink);
        Rarity.Face = ScreenText.Face();
        var first = left + RarityColumn + (Spacing.Cell.X / 2f);
        for (var c = 0; c < SkillChain.Options; c++)
        {
            var option = c;
            var x = first + (c * CellPitch);
            Options[c] = new ItemCell(onClick: () => select(option)).Named($"option{c}").At(x, CellY);
            Add(Options[c]);
            Names[c] = Chrome.Text(Object, $"name{c}", "", TypeScale.Caption with { Colour = Palette.Muted }, NameBox, new Vector2(x, NameY));
            Names[c].Face = ScreenText.Face();
        }

        (Veil, Needs) = LockVeil.Over(Object, Body);
    }

    public Label Rarity { get; }

    public ItemCell[] Options { get; } = new ItemCell[SkillChain.Options];

    public Label[] Names { get; } = new Label[SkillChain.Options];

    /// <summary>Covers the row until the skill reaches its rarity; it names that rarity.</summary>
    public GameObject Veil { get; }

    public Label Needs { get; }
}
