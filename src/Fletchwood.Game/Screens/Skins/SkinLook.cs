using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Skins;

/// <summary>
/// What the skin card shows: the five stats the skin has (each compared with the equipped skin's),
/// then the element it adds while worn; and, under the grid, what owning it adds to its element.
/// </summary>
internal static class SkinLook
{
    /// <summary>The five stats, in the order of their rows: icon, name text, unit, and the column.</summary>
    private static readonly (string Icon, int Name, string Unit, Func<RefSkin, int> Of)[] Stats =
    [
        ("icon_sword", TextId.Damage, "", s => s.S_A_DAMAGE),
        ("icon_heart", TextId.HitPoints, "", s => s.S_A_HP),
        ("icon_gale", TextId.Evasion, "%", s => s.S_A_MISS),
        ("po0_1", TextId.PotionHeal, "", s => s.S_A_POTION),
        ("icon_hourglass", TextId.SkillCharge, "%", s => s.S_A_SKILL_COLDTIME),
    ];

    public static CardLook For(int s)
    {
        var rules = Current.Rules;
        var skin = Skin.Of(s);
        var row = skin.Row;
        var worn = Current.Tables.refSkin.GetValueOrDefault(Current.Record.Equiped_Skin);
        var lines = new List<StatLine>();
        foreach (var (icon, name, unit, of) in Stats)
        {
            var mine = row is null ? 0 : of(row);
            if (mine >= 1)
            {
                var theirs = worn is null ? 0 : of(worn);
                var trend = theirs < mine ? Trend.Up : theirs > mine ? Trend.Down : Trend.None;
                lines.Add(new StatLine(icon, ScreenText.Get(name), "+" + Numbers.Plain(mine) + unit, Trend: trend));
            }
        }

        var element = row?.S_A_ELE_INDEX ?? ELE_TYPE.ALL;
        lines.Add(new StatLine(ElementSprite(element), ElementName(element), "+" + Numbers.Plain(row?.S_A_ELE_VALUE ?? 0) + "%", rules.Get_Color_Elemental_By_Numb(element)));
        var owned = skin.Owned;
        return new CardLook(
            rules.Get_Eq_Sprite_Name(EQ_TYPE.SKIN, s),
            skin.Rarity,
            owned,
            Unowned.Gray,
            Numbers.No(s),
            Numbers.Plus(skin.Level),
            Numbers.Count(skin.Have),
            ElementSprite(element),
            row is null ? "" : Current.Tables.Get_Name_Data(row.S_NAME),
            rules.Get_Name_Rare(skin.Rarity),
            rules.Get_Color_By_Star(skin.Rarity),
            lines,
            new CardOffers(Equip: skin.Equip, Equipped: owned && skin.Equipped, Upgrade: skin.Upgrade, Max: skin.AtMax, NotOwned: !owned),
            rules.Get_Eq_Sprite_Name(EQ_TYPE.SKIN, s),
            Numbers.Against(skin.Have, skin.Price));
    }

    /// <summary>What owning the skin adds to its element: its rarity, and its level in green.</summary>
    public static string OwnedBonus(int s)
    {
        var rules = Current.Rules;
        var skin = Skin.Of(s);
        var element = skin.Row?.S_A_ELE_INDEX ?? ELE_TYPE.ALL;
        var bonus = Numbers.WithBonus(rules.Get_Skin_Ele_Damup_Passive_Default_by_Rare(skin.Rarity), rules.Get_Skin_Ele_Damup_Passive_by_Lv_Rare(skin.Level, skin.Rarity), "%");
        return ScreenText.Get(ScreenText.OwnedBonus) + "  " + ElementName(element) + " " + bonus;
    }

    /// <summary>"Damage (Fire)": the name the element's bonus goes by.</summary>
    private static string ElementName(int element) =>
        ScreenText.Get(TextId.Damage) + " (" + Current.Rules.Get_String_Elemental(element) + ")";

    private static string ElementSprite(int element) => "ele_" + Numbers.Plain(element);
}
