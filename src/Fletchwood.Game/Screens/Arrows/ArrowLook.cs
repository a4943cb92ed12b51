/*
 * Turns one arrow and the selected quiver slot into the CardLook that the arrow card draws. For
 * takes state, price and offers from Arrow.Of, and damage, element and special from the arrow's
 * table row. A null row, for arrow 0 or a number the table lacks, falls back to plain damage with
 * no added damage, element or special. Nothing is kept between calls, so the card has to be asked
 * for again after the record changes.
 */
using System.Globalization;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Arrows;

/// <summary>What the arrow card shows for the selected arrow (arrow 0: the empty slot).</summary>
internal static class ArrowLook
{
    /// <summary>The damage every owned arrow adds, shown under the grid.</summary>
    public const int OwnedDamage = 1;

    private const float Percent = 100f;
    private const int DamagePerLevelAndRarity = 10;
    private const int LevelsPerChancePoint = 2;

    /// <summary>An empty slot's arrow fires at its plain strength.</summary>
    private const int PlainDamage = 100;

    public static CardLook For(int k, int selectedSlot)
    {
        var rules = Current.Rules;
        var arrow = Arrow.Of(k, selectedSlot);
        var row = arrow.Row;
        var r = arrow.Rarity;
        var element = row?.AR_ELEMENTAL ?? 0;
        // The table holds damage as a factor and the card shows a percentage: 1.5 becomes 150. The
        // cast drops any fraction instead of rounding.
        var damage = row is null ? PlainDamage : (int)(row.AR_DAMAGE * Percent);
        var added = row?.AR_ADDED_DAMAGE ?? 0;
        // Level times rarity times ten: an arrow of level 3 and rarity 4 gets 120. At level 0 the
        // bonus is 0.
        var bonus = row is null ? 0 : arrow.Level * r * DamagePerLevelAndRarity;
        List<StatLine> stats =
        [
            new("icon_magic", ScreenText.Get(TextId.Mana), Numbers.Plain(rules.Get_Magic_Mana_by_Index(k))),
            new("icon_sword", ScreenText.Get(ScreenText.ArrowDamage), Numbers.Plain(damage) + "%"),
        ];
        if (row is not null && (added > 0 || bonus > 0))
        {
            stats.Add(new("icon_plus", ScreenText.Get(ScreenText.AddedDamage), Numbers.Plain(added) + Numbers.Bonus(bonus)));
        }

        if (row is { AR_SP_INDEX: > 0 } special)
        {
            var name = rules.Get_String_Sp_Name(special.AR_SP_INDEX);
            // Whole-number division, so level 5 adds 2 points of chance and level 1 adds none.
            var chance = Numbers.Chance(special.AR_SP_PERSENT, arrow.Level / LevelsPerChancePoint);
            stats.Add(new("sp_" + Numbers.Plain(special.AR_SP_INDEX), name, "", Looks.Special, Detail: chance));
        }

        // Arrow 0 is passed as owned to keep the empty slot out of the unowned look, although
        // Arrow.Of reports it as not owned and so closes its offers. Both dismantle buttons share
        // one offer, since one copy in hand is enough for either.
        return new CardLook(
            rules.Get_Eq_Sprite_Name(EQ_TYPE.ARROW, k),
            r,
            arrow.Owned || k == Arrow.None,
            Unowned.Gray,
            "",
            Numbers.Plus(arrow.Level),
            Numbers.Count(arrow.Have),
            element > 0 ? "ele_" + element.ToString(CultureInfo.InvariantCulture) : null,
            rules.Get_String_Name_Equipment(EQ_TYPE.ARROW, k),
            rules.Get_Name_Rare(r),
            rules.Get_Color_By_Star(r),
            stats,
            new CardOffers(
                Equip: arrow.Equip,
                Unequip: arrow.Unequip,
                Upgrade: arrow.Upgrade,
                Max: arrow.AtMax,
                Dismantle: arrow.Dismantle,
                DismantleAll: arrow.Dismantle,
                Lock: arrow.Lock,
                Unlock: arrow.Unlock,
                NotOwned: k != Arrow.None && !arrow.Owned),
            rules.Get_Eq_Sprite_Name(EQ_TYPE.ARROW, k),
            Numbers.Against(arrow.Have, arrow.Price));
    }
}
