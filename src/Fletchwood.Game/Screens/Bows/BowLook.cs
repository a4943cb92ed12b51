/*
 * Turns one bow into the CardLook that the bow card draws, with its power measured against the
 * equipped bow. For takes level, copies and offers from Bow.Of, base values from the table row and
 * level bonuses from the rules. A bow without a row still gets a card, with zero base values and
 * an empty name. The record is read afresh on each call, so the comparison follows a change of
 * equipped bow at the next redraw.
 */
using System.Globalization;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Bows;

/// <summary>What the bow card shows for the selected bow, compared with the equipped one.</summary>
internal static class BowLook
{
    public const string Sprite = "wp_";

    /// <summary>The damage every owned bow adds, shown on the card.</summary>
    public const int OwnedDamage = 1;

    public static CardLook For(int k)
    {
        var rules = Current.Rules;
        var bow = Bow.Of(k);
        var row = bow.Row;
        var power = rules.Get_Weapon_Power(k);
        // Worked out by the same rule as the selected bow's power, so the equipped bow compared
        // with itself shows no trend.
        var equippedPower = rules.Get_Weapon_Power(Current.Record.Equiped_Bow);
        var spIndex = row?.ITEM_SP_INDEX ?? 0;
        // A bow's element follows from its special's index, whereas an arrow has an element column
        // of its own.
        var element = rules.Get_Elemental_by_specal_index(spIndex);
        // These four lines are present for each bow and the skill, if any, comes fifth. BowScreen
        // lists its row heights in this order, with the tall one last for the skill.
        List<StatLine> stats =
        [
            new("icon_power", ScreenText.Get(TextId.Power), rules.Get_String_Number_Gold(power), Trend: Compare(power, equippedPower), Key: true),
            new("icon_sword", ScreenText.Get(TextId.Damage), Numbers.WithBonus(row?.ITME_DAMAGE ?? 0, rules.Get_Plus_Dam_Weapon_by_Lv(bow.Rarity, bow.Level))),
            new("icon_target", ScreenText.Get(TextId.Accuracy), Numbers.WithBonus(row?.ITME_HIT_SUCCESS ?? 0, rules.Get_hit_success_plus_by_lv(bow.Level))),
            StatLabel.Line(spIndex, row?.ITEM_SP_VALUE ?? 0),
        ];
        // Skill index 0 means the bow has no skill; a missing row fails the pattern too, so
        // neither adds a line.
        if (row is { ITEM_SKILL_INDEX: not 0 } skilled)
        {
            stats.Add(Skill(rules, skilled.ITEM_SKILL_INDEX, skilled.ITEM_SKILL_DAM_PERSENT, skilled.ITEM_SKILL_PER, rules.Get_Bow_Sp_Persent_Plus(bow.Level)));
        }

        // The second figure beside the level appears only when Plus is above 0. There is no
        // unequip offer: an owned bow that is in use sets Equipped instead, and equipping another
        // bow replaces it.
        return new CardLook(
            Sprite + k.ToString(CultureInfo.InvariantCulture),
            bow.Rarity,
            bow.Owned,
            Unowned.Silhouette,
            Numbers.No(k),
            Numbers.Plus(bow.Level) + (bow.Plus > 0 ? " " + Numbers.Plus(bow.Plus) : ""),
            Numbers.Count(bow.Have),
            "ele_" + element.ToString(CultureInfo.InvariantCulture),
            row is null ? "" : Current.Tables.Get_Name_Data(row.ITEM_NAME_INT),
            rules.Get_Name_Rare(bow.Rarity),
            rules.Get_Color_By_Star(bow.Rarity),
            stats,
            new CardOffers(Equip: bow.Equip, Equipped: bow.Owned && bow.Equipped, Upgrade: bow.Upgrade, Max: bow.AtMax, Dismantle: bow.Dismantle, DismantleAll: bow.Dismantle, Lock: bow.Lock, Unlock: bow.Unlock),
            Sprite + k.ToString(CultureInfo.InvariantCulture),
            Numbers.Against(bow.Have, bow.Price));
    }

    /// <summary>
    /// Equal powers give no arrow, so only a real difference is marked.
    /// </summary>
    private static Trend Compare(int power, int equipped) => equipped < power ? Trend.Up : power < equipped ? Trend.Down : Trend.None;

    /// <summary>The bow's skill and its chance; every two levels add a point of chance.</summary>
    private static StatLine Skill(DataBaseScript rules, int skill, int damage, int chance, int bonus)
    {
        // The damage is already a percentage and is printed as it stands: 250 reads "(250%)".
        // Arrow damage, by contrast, is a factor that ArrowLook multiplies by 100.
        var name = rules.Get_Name_P_Skill(skill) + " (" + damage.ToString(CultureInfo.InvariantCulture) + "%)";
        return new StatLine("skillkey_" + skill.ToString(CultureInfo.InvariantCulture), name, "", Detail: Numbers.Chance(chance, bonus));
    }
}
