/*
 * Builds the summary at the top of the hero tab and stores its labels, pictures and cells in
 * Infor_Hero_Stat, which fills them in later. GameScript_UI.Hero_Tab_Shown calls Build once and
 * then has the stat object draw. Build passes one Column through the blocks, and each block starts
 * where the one before it stopped, so reordering the calls reorders the tab.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Screens.HeroInfo;

/// <summary>
/// The hero tab's summary above its sub-pages: the level and experience, the adventurer grade, the
/// power; the main totals in two columns; the six elemental bonuses; a small cell per worn kind.
/// </summary>
internal static class HeroTabView
{
    /// <summary>
    /// GameScript_UI starts the ability rows below this height. It is a fixed number, not a sum of
    /// the lines below, so a change to their sizes must be carried over here or the rows may
    /// overlap the summary.
    /// </summary>
    public const float Height = 356f;

    private const float TopLine = 50f;
    private const float StatLine = 30f;
    private const float StatGap = 3f;
    private const float ElementLine = 32f;
    private const int KindsPerLine = 10;
    private const float CellScale = 0.54f;
    private const float CellPitch = 64f;
    private static readonly Vector2 GradeIcon = new(46, 46);
    private static readonly Vector2 ElementIcon = new(40, 40);

    public static void Build(GameObject page, Infor_Hero_Stat stat, float width, float top)
    {
        var root = page.AddChild(new GameObject("information"));
        var face = ScreenText.Face();
        var y = new Column(top);
        var line = y.Take(TopLine);
        var left = -width / 2f;
        // The top line is set by hand from the left edge: level 0 to 120, experience 120 to 210,
        // icon 217 to 263, grade 270 to 400. The power's box, 250 wide, ends at the right edge, so
        // a narrow page brings it close to the grade.
        stat.Label_Hero_Lv = Chrome.Text(root, "level", "", TypeScale.Title, new Vector2(120, TopLine), new Vector2(left + 60, line), align: TextAlign.Left);
        stat.Label_Hero_Exp = Chrome.Text(root, "exp", "", TypeScale.Caption with { Colour = Palette.Muted }, new Vector2(90, TopLine), new Vector2(left + 165, line), align: TextAlign.Left);
        stat.Sprite_Hero_Advanturer = Chrome.Picture(root, "grade-icon", null, GradeIcon, new Vector2(left + 240, line));
        stat.Label_Hero_Advanturer = Chrome.Text(root, "grade", "", TypeScale.Body, new Vector2(130, TopLine), new Vector2(left + 335, line), align: TextAlign.Left);
        stat.Label_Hero_Power = Chrome.Text(root, "power", "", TypeScale.Number, new Vector2(250, TopLine), new Vector2((width / 2f) - 125, line), align: TextAlign.Right);
        stat.Label_Hero_Advanturer.Face = stat.Label_Hero_Power.Face = face;
        y.Take(0, Spacing.Gap / 2f);
        Stats(root, stat, width, y);
        Elements(root, stat, width, y.Take(ElementLine, Spacing.Gap / 2f));
        Worn(root, stat, width, y);
    }

    /// <summary>Damage, attack speed, hit and critical rate at the left; critical damage, hit points and defence at the right.</summary>
    private static void Stats(GameObject root, Infor_Hero_Stat stat, float width, Column y)
    {
        (string Icon, int Name, Action<Label> Keep)[] lines =
        [
            ("icon_sword", TextId.Damage, l => stat.Label_Hero_Dam = l),
            ("icon_clock", ShellText.AttackSpeed, l => stat.Label_Hero_As = l),
            ("icon_target", TextId.Accuracy, l => stat.Label_Hero_Hit_Success = l),
            ("icon_target", TextId.CritRate, l => stat.Label_Hero_Cri_Per = l),
            ("icon_power", TextId.CritDamage, l => stat.Label_Hero_Cri_Dam = l),
            ("icon_heart", TextId.HitPoints, l => stat.Label_Hero_Hp = l),
            ("icon_shield", TextId.Defense, l => stat.Label_Hero_Def = l),
        ];
        var half = (width - Spacing.Gap) / 2f;
        // Rounds up, so an odd line goes to the left: 7 lines make 4 rows, with 4 at the left and
        // 3 at the right.
        var rows = (lines.Length + 1) / 2;
        var first = y.Here;
        for (var i = 0; i < lines.Length; i++)
        {
            var (icon, name, keep) = lines[i];
            var row = new InfoLine(half, icon, ScreenText.Get(name), StatLine).Named($"stat{i}").At(i < rows ? -(half + Spacing.Gap) / 2f : (half + Spacing.Gap) / 2f, first - (StatLine / 2f) - (i % rows * (StatLine + StatGap)));
            root.AddChild(row.Object);
            keep(row.Value);
        }

        // Moves past the taller column: 4 × 30 + 3 × 3 = 129.
        y.Take((rows * StatLine) + ((rows - 1) * StatGap));
    }

    private static void Elements(GameObject root, Infor_Hero_Stat stat, float width, float line)
    {
        var pitch = width / Infor_Hero_Stat.Elements;
        for (var e = 0; e < Infor_Hero_Stat.Elements; e++)
        {
            // The centre of slot e when the width is shared equally; the icon sits left of it and
            // the number to the right.
            var x = (-width / 2f) + ((e + 0.5f) * pitch);
            stat.Sprite_Hero_Elemental_Damage[e] = Chrome.Picture(root, $"ele{e}", "ele_" + Numbers.Plain(e), ElementIcon, new Vector2(x - 30, line));
            stat.Label_Hero_Elemental_Damage[e] = Chrome.Text(root, $"eledam{e}", "", TypeScale.Caption, new Vector2(pitch - ElementIcon.X - 8, ElementLine), new Vector2(x + 14, line), align: TextAlign.Left);
        }
    }

    private static void Worn(GameObject root, Infor_Hero_Stat stat, float width, Column y)
    {
        y.Take(0, Spacing.Gap / 2f);
        // Centres a full line of ten: the first cell lies at -(64 × 9) / 2 = -288 and the last at
        // 288.
        var first = -(CellPitch * (KindsPerLine - 1)) / 2f;
        for (var t = EQ_TYPE.FIRST_KIND; t <= EQ_TYPE.LAST_KIND; t++)
        {
            // Counts from 0 whatever the first kind's number is. Place 12 falls in column 2 of the
            // second line, at x = -288 + 128 = -160.
            var place = t - EQ_TYPE.FIRST_KIND;
            var cell = new ItemCell().Named($"worn{t}").At(first + (place % KindsPerLine * CellPitch), y.Here - (CellPitch / 2f) - (place / KindsPerLine * CellPitch));
            cell.ScaleTo(CellScale);
            // These cells only show what is worn and take no taps.
            cell.Button.HitEnabled = false;
            root.AddChild(cell.Object);
            // Stored by kind number, not by place, so the array must reach LAST_KIND. The cursor
            // is not moved past the cells; a block added below would have to take their height
            // first.
            stat.Sprite_Eq_Icons[t] = cell;
        }
    }
}
