/*
 * Builds the rows of the hero detail page and hands each row's value label to Infor_Hero_Stat or
 * UI_Etc, which write the numbers later. Totals and Bonuses are each called once, from
 * GameScript_UI.Detail_Shown, and describe their rows as Line arrays. Columns sets two such arrays
 * side by side and Place makes the rows. A Column carries the height used so far from block to
 * block, so the order of calls is the order on the page.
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
/// The hero detail page's two pages. The first: the power and grade, then attack at the left and
/// defence and gains at the right. The second: the elemental damage and the magic circles, then
/// what owned equipment and skins add.
/// </summary>
internal static class HeroDetailView
{
    private const float HeaderHeight = 56f;
    private const float SectionHeight = 34f;
    private const float LineGap = 8f;
    private const float LineHeight = 36f;

    /// <summary>
    /// One row to build. Keep is called with the row's value label and stores it in its owner; a
    /// row whose Keep is wrong leaves that owner's field unset. Caption, when not null, replaces
    /// the text looked up by Name.
    /// </summary>
    private readonly record struct Line(string? Icon, int Name, Action<Label> Keep, string? Caption = null);

    public static void Totals(GameObject page, Infor_Hero_Stat s, Vector2 room)
    {
        // Starts at the room's upper edge, as positions are measured from the page's centre.
        var y = new Column(room.Y / 2f);
        var head = y.Take(HeaderHeight);
        // Power and grade each take half the width, centred a quarter of it either side of the
        // middle, so they meet at the centre without overlapping.
        s.Label_Hero_1_Power = Chrome.Text(page, "power", "", TypeScale.Number with { Size = 26 }, new Vector2(room.X / 2f, HeaderHeight), new Vector2(-room.X / 4f, head), align: TextAlign.Left);
        s.Label_Hero_1_Advanturer = Chrome.Text(page, "grade", "", TypeScale.Button, new Vector2(room.X / 2f, HeaderHeight), new Vector2(room.X / 4f, head), align: TextAlign.Right);
        s.Label_Hero_1_Power.Face = s.Label_Hero_1_Advanturer.Face = ScreenText.Face();
        Line[] attack =
        [
            new("icon_sword", TextId.Damage, l => s.Label_Hero_1_Dam = l),
            new("icon_sword", HeroText.DamageBonus, l => s.Label_Hero_1_Dam_perup = l),
            new("icon_clock", ShellText.AttackSpeed, l => s.Label_Hero_1_As = l),
            new("icon_target", TextId.CritRate, l => s.Label_Hero_1_Cri_Per = l),
            new("icon_power", TextId.CritDamage, l => s.Label_Hero_1_Cri_Dam = l),
            new("icon_target", TextId.Accuracy, l => s.Label_Hero_1_Hit_Success = l),
            new("icon_volley", TextId.DoubleShot, l => s.Label_Hero_1_Double = l),
            new("icon_hourglass", TextId.SkillCharge, l => s.Label_Hero_1_Skill_Charge = l),
            new("icon_magic", TextId.DoubleCast, l => s.Label_Hero_1_Doublecast = l),
            new("icon_magic", TextId.TripleCast, l => s.Label_Hero_1_Triplecast = l),
        ];
        // The row with no icon and an empty caption shows only a value, directly below defence.
        // The order here is the order on the page.
        Line[] defence =
        [
            new("icon_heart", TextId.HitPoints, l => s.Label_Hero_1_Hp = l),
            new("icon_shield", TextId.Defense, l => s.Label_Hero_1_Def = l),
            new(null, 0, l => s.Label_Hero_1_Def_damdown = l, ""),
            new("icon_shield", TextId.Reduction, l => s.Label_Hero_1_Reduction = l),
            new("icon_gale", TextId.Evasion, l => s.Label_Hero_1_Miss = l),
            new("icon_shield", TextId.MagicResist, l => s.Label_Hero_1_Regist = l),
            new("po0_1", TextId.PotionHeal, l => s.Label_Hero_1_Potion_Reco = l),
            new("po0_1", HeroText.PotionHealBonus, l => s.Label_Hero_1_Potion_Reco_Per = l),
            new("icon_bag", TextId.Weight, l => s.Label_Hero_1_Weight = l),
            new("Icon_Gold", TextId.GoldGain, l => s.Label_Hero_1_Get_Gold = l),
            new("icon_chest", TextId.ItemDrop, l => s.Label_Hero_1_Get_Item = l),
            new("icon_up", TextId.ExpGain, l => s.Label_Hero_1_Get_Exp = l),
        ];
        Columns(page, room.X, y, attack, defence);
    }

    /// <summary>
    /// Needs the rule book for the circles' names, which are read once, at build time.
    /// </summary>
    public static void Bonuses(GameObject page, Infor_Hero_Stat s, UI_Etc etc, Vector2 room)
    {
        var rules = Current.Rules;
        var y = new Column(room.Y / 2f);
        Titles(page, room.X, y.Take(SectionHeight), HeroText.ElementalDamage, TextId.MagicCircle);
        // Row e shows element e and fills slot e of the label array. Each lambda captures its own
        // e, so the labels don't end up in one slot.
        Line[] elements = [.. Enumerable.Range(0, Infor_Hero_Stat.Elements).Select(e => new Line("ele_" + Numbers.Plain(e), ElementName(e), l => s.Label_Hero_1_Ele_Dams[e] = l))];
        // Starts at 1, so slot 0 of the label array is not filled here. The last row is not named
        // as a circle: it takes the name of the RUNE_5 ability.
        Line[] circles =
        [
            .. Enumerable.Range(1, Infor_Hero_Stat.Circles - 1).Select(c => new Line("icon_magic", 0, l => s.Label_Hero_1_MagicCircle[c] = l,
                c < Infor_Hero_Stat.Circles - 1 ? rules.Get_String_Name_MagicCircle(c) : rules.Get_String_Stat_Ability_Name(ABILITY_INDEX.RUNE_5, true))),
        ];
        Columns(page, room.X, y, elements, circles);
        // Takes no height, only the padding that parts the two blocks.
        y.Take(0, Spacing.Padding);
        Titles(page, room.X, y.Take(SectionHeight), HeroText.FromEquipment, HeroText.SkinBonuses);
        // The last two rows have an icon but an empty caption, so their value label has to carry
        // the whole text.
        Line[] owned =
        [
            new("wp_1", HeroText.BowLevels, l => etc.Label_Passive_Eq_plus_dam_wand = l),
            new("wp_1", HeroText.BowsOwned, l => etc.Label_Passive_Eq_owend_damup_wand = l),
            new("ar_1", HeroText.ArrowLevels, l => etc.Label_Passive_Eq_plus_dam_arrow = l),
            new("ar_1", HeroText.ArrowsOwned, l => etc.Label_Passive_Eq_owned_damup_arrow = l),
            new("icon_magic", 0, l => etc.Label_Magic_Total_Mana = l, ""),
            new("icon_clock", 0, l => etc.Label_Magic_Total_Speed = l, ""),
        ];
        Line[] skins = [.. Enumerable.Range(0, Infor_Hero_Stat.Elements).Select(e => new Line("ele_" + Numbers.Plain(e), ElementName(e), l => etc.Label_Passive_Eq_Plus_Ele_dam_skin[e] = l))];
        Columns(page, room.X, y, owned, skins);
    }

    /// <summary>The name of element 0 (all) to 5.</summary>
    private static int ElementName(int e) => e == ELE_TYPE.ALL ? TextId.AllElements : TextId.Fire + e - ELE_TYPE.FIRE;

    /// <summary>
    /// The text numbers go into the object names, which keeps the two titles apart.
    /// </summary>
    private static void Titles(GameObject page, float width, float at, int left, int right)
    {
        var box = new Vector2((width / 2f) - Spacing.Gap, SectionHeight);
        var face = ScreenText.Face();
        Chrome.Text(page, $"title{left}", HeroText.Get(left), TypeScale.Body, box, new Vector2(-width / 4f, at), align: TextAlign.Left).Face = face;
        Chrome.Text(page, $"title{right}", HeroText.Get(right), TypeScale.Body, box, new Vector2(width / 4f, at), align: TextAlign.Left).Face = face;
    }

    /// <summary>
    /// Both columns start at the same height, and the cursor then moves past the longer one. For 10
    /// and 12 rows that is 12 × 36 + 11 × 8 = 520.
    /// </summary>
    private static void Columns(GameObject page, float width, Column y, Line[] left, Line[] right)
    {
        // With these centres the left column runs from the page's left edge to half a gap before
        // the middle, and the right one mirrors it.
        var half = (width - Spacing.Gap) / 2f;
        var top = y.Here;
        Place(page, left, -(half + Spacing.Gap) / 2f, half, top);
        Place(page, right, (half + Spacing.Gap) / 2f, half, top);
        var rows = Math.Max(left.Length, right.Length);
        y.Take((rows * LineHeight) + ((rows - 1) * LineGap));
    }

    /// <summary>
    /// Rows are placed by their centres, 44 apart: row 0 lies 18 below the top, row 2 lies 106
    /// below.
    /// </summary>
    private static void Place(GameObject page, Line[] lines, float x, float width, float top)
    {
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            // An empty caption still counts as one, so the rows with Name 0 never look up a text.
            var name = line.Caption ?? HeroText.Get(line.Name);
            var row = new InfoLine(width, line.Icon, name, LineHeight).Named($"line{x:0}_{i}").At(x, top - (LineHeight / 2f) - (i * (LineHeight + LineGap)));
            page.AddChild(row.Object);
            line.Keep(row.Value);
        }
    }
}
