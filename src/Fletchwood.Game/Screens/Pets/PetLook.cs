using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Gear;

namespace Fletchwood.Game.Screens.Pets;

/// <summary>
/// The card of a pet: its level in the hunt (with the share of the next level, or "Max") beside
/// the bonus its top level gives, its damage (the upgrade and level bonus in green, the points it
/// deals in blue), its special stats, its skill, and what owning it adds.
/// </summary>
internal static class PetLook
{
    private const string Level = "Lv.";

    public static CardLook For(int s, int totalPower)
    {
        var rules = Current.Rules;
        var d = Current.Record;
        var item = GearItem.Of(EQ_TYPE.PET, s);
        var row = Current.Tables.ref15Pet.GetValueOrDefault(s);
        var lines = new List<StatLine> { LevelLine(s), DamageLine(s, item.Level, totalPower) };
        GearLook.AddStat(lines, row?.ITME_SP_1_INDEX ?? 0, row?.ITME_SP_1_VAL ?? 0);
        GearLook.AddStat(lines, row?.ITME_SP_2_INDEX ?? 0, row?.ITME_SP_2_VAL ?? 0);
        if (row is { PET_SK_INDEX: not 0 } skilled)
        {
            lines.Add(new StatLine("skillkey_" + Numbers.Plain(skilled.PET_SK_INDEX), rules.Get_Name_P_Skill(skilled.PET_SK_INDEX), ""));
        }

        lines.Add(new StatLine("icon_sword", PanelText.Get(PanelText.DamageWhileOwned), "+" + Numbers.Plain(row?.PET_DAM_PASSIVE ?? 0)));
        var offers = new CardOffers(Equip: item.Equip, Unequip: item.Unequip, Upgrade: item.Upgrade, Max: item.AtMax, Dismantle: item.Dismantle, DismantleAll: item.Dismantle);
        return GearLook.Card(item, lines, offers, GearLook.Element(rules.Get_Equipment_Elemental_by_Type_Index(EQ_TYPE.PET, s)));
    }

    /// <summary>"Lv.6 (50%)" in green below the top level, "Lv.15 (Max)" in magenta at it; the top level's bonus gray until reached.</summary>
    private static StatLine LevelLine(int s)
    {
        var rules = Current.Rules;
        var top = rules.Max_Pet_Lv(s);
        var level = Slots.At(Current.Record.Eq_6_Pet_Level, s);
        string name;
        if (level < top)
        {
            var exp = (uint)s < (uint)Current.Record.Eq_6_Pet_Exp.Length ? Current.Record.Eq_6_Pet_Exp[s] : 0;
            var share = Math.Clamp((float)(int)exp / rules.Need_Exp_Pet(level), 0f, 1f);
            name = Looks.BonusOpen + Level + Numbers.Plain(level) + " (" + rules.View_Persent_Int_Exp_String(share) + "%)" + Looks.Close;
        }
        else
        {
            name = Looks.TopOpen + Level + Numbers.Plain(level) + " (" + ScreenText.Get(ScreenText.MaxLevel) + ")" + Looks.Close;
        }

        var bonus = rules.Get_Pet_Max_Lv_Passive_Damage_Up_Infor(s);
        var value = (bonus < 1 ? Looks.InactiveOpen : Looks.BonusOpen) + Numbers.Percent(bonus) + Looks.Close;
        return new StatLine("icon_up", name + "  " + ScreenText.Get(ScreenText.MaxLevel) + " " + Level + Numbers.Plain(top), value);
    }

    /// <summary>"40(+14)% [123]": the pet's share of the hero's damage, its bonus, and the points it makes.</summary>
    private static StatLine DamageLine(int s, int plus, int totalPower)
    {
        var rules = Current.Rules;
        var damage = Current.Tables.ref15Pet.GetValueOrDefault(s)?.ITEM_DAM ?? 0;
        var bonus = rules.Plus_Pet_Dam(plus, damage, Slots.At(Current.Record.Eq_6_Pet_Level, s));
        var total = " [" + Looks.TotalOpen + Numbers.Plain(rules.Get_Total_Pet_Dam(s, totalPower)) + Looks.Close + "]";
        return new StatLine("icon_sword", ScreenText.Get(Core.Texts.TextId.Damage), Numbers.Plain(damage) + Numbers.Bonus(bonus) + "%" + total);
    }
}
