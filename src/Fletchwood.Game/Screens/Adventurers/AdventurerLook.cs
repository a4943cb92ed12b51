using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Gear;

namespace Fletchwood.Game.Screens.Adventurers;

/// <summary>
/// The card of an adventurer: its name and grade in the grade's colour, and the damage, hit points
/// and potion power it lends the hero while it goes along. It is equipped or not; nothing else.
/// </summary>
internal static class AdventurerLook
{
    public static CardLook For(int s)
    {
        var rules = Current.Rules;
        var item = GearItem.Of(EQ_TYPE.ADVENTURER, s);
        var row = Current.Tables.ref17Advanturer.GetValueOrDefault(s);
        List<StatLine> lines =
        [
            new("icon_sword", ScreenText.Get(TextId.Damage), Numbers.Percent(row?.S_DAMUP ?? 0)),
            new("icon_heart", ScreenText.Get(TextId.HitPoints), "+" + Numbers.Plain(row?.S_HPUP ?? 0)),
            new("po0_1", ScreenText.Get(TextId.PotionHeal), Numbers.Percent(row?.S_POTIONUP ?? 0)),
        ];
        // Named by number and grade, in the grade's colour; an adventurer has no rarity of its own.
        return GearLook.Card(item, lines, new CardOffers(Equip: item.Equip, Unequip: item.Unequip, NotOwned: !item.Owned)) with
        {
            Name = Numbers.Plain(s) + "." + rules.Get_String_Advanturer_Grade(s),
            RarityName = "",
            RarityColour = rules.Get_Color_Advanturer_Grade(s),
        };
    }
}
