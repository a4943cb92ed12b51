/*
 * Lays out a fixed grid of labels once, in the constructor, and afterwards changes only their text
 * and colour. The panel's stone refresh passes Show one array per stone, and cells keeps the
 * labels by the same stone and element positions. The line order is therefore a contract between
 * Names and the caller's arrays: fire, ice, light, dark, which differs from the order of
 * Stone.All.
 */
using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Screens.Abilities;

/// <summary>
/// The table of the four stones' elemental bonuses, in a well: a column per element 1 to 5 under
/// its mark, a line per stone; a bonus below 1 shows gray, any other green.
/// </summary>
internal sealed class StoneTable : KitElement
{
    /// <summary>
    /// Must equal the length of Names and the number of arrays given to Show.
    /// </summary>
    public const int Stones = 4;
    public const float LineHeight = 30f;

    private const float NameColumn = 150f;

    /// <summary>The stones in the table's order, with their names.</summary>
    public static readonly int[] Names = [ShellText.FireStone, ShellText.IceStone, ShellText.LightStone, ShellText.DarkStone];

    private static readonly Vector2 Mark = new(40, 40);
    private readonly Label[,] cells = new Label[Stones, ElementCount];

    /// <summary>
    /// Two lines beyond the stones hold the title and the element marks, so the height is 30 × (4 +
    /// 2) = 180; StonePage reserves the same sum.
    /// </summary>
    public StoneTable(float width)
        : base("stones", new Vector2(width, LineHeight * (Stones + 2)))
    {
        Add(new Well(Body).Named("well"));
        var face = ScreenText.Face();
        // Centre of the first line: in a body 180 high, 90 − 15 = 75.
        var top = (Body.Y / 2f) - (LineHeight / 2f);
        var title = Chrome.Text(Object, "title", SkillText.Get(SkillText.StoneTotals), TypeScale.Caption with { Colour = Palette.Muted }, new Vector2(width - Spacing.Padding, LineHeight), new Vector2(0, top));
        title.Face = face;
        var left = -width / 2f;
        // The elements share evenly what the name column and one gap leave; the half added to e
        // below centres each item in its column.
        var pitch = (width - NameColumn - Spacing.Gap) / ElementCount;
        for (var e = 0; e < ElementCount; e++)
        {
            Chrome.Picture(Object, $"ele{e + ELE_TYPE.FIRE}", "ele_" + Numbers.Plain(e + ELE_TYPE.FIRE), Mark, new Vector2(left + NameColumn + ((e + 0.5f) * pitch), top - LineHeight));
        }

        for (var s = 0; s < Stones; s++)
        {
            // Skips the title and mark lines: with top at 75, stone 0 is centred at 15 and stone 3
            // at −75, its lower edge on the body's bottom at −90.
            var y = top - ((s + 2) * LineHeight);
            var name = Chrome.Text(Object, $"stone{s}", SkillText.Get(Names[s]), TypeScale.Caption, new Vector2(NameColumn - Spacing.Gap, LineHeight), new Vector2(left + (NameColumn / 2f), y), align: TextAlign.Left);
            name.Face = face;
            for (var e = 0; e < ElementCount; e++)
            {
                cells[s, e] = Chrome.Text(Object, $"value{s}_{e}", "", TypeScale.Caption, new Vector2(pitch, LineHeight), new Vector2(left + NameColumn + ((e + 0.5f) * pitch), y));
            }
        }
    }

    /// <summary>
    /// Both end elements count, hence the added one.
    /// </summary>
    private const int ElementCount = ELE_TYPE.DARK - ELE_TYPE.FIRE + 1;

    /// <summary>Writes the bonuses: <paramref name="values"/>[stone][element − 1].</summary>
    public void Show(int[][] values)
    {
        for (var s = 0; s < Stones; s++)
        {
            for (var e = 0; e < ElementCount; e++)
            {
                // A missing stone array or a short one throws here, since the loops run to the
                // table's own size.
                var v = values[s][e];
                cells[s, e].Text = "+" + Numbers.Plain(v) + "%";
                // The values are whole numbers, so 0 shows a gray "+0%" and 1 is the first green.
                cells[s, e].Colour = v < 1 ? Palette.MarkGray : Palette.Bonus;
            }
        }
    }
}
