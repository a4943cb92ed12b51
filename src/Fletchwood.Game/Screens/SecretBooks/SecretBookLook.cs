using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Gear;

namespace Fletchwood.Game.Screens.SecretBooks;

/// <summary>
/// The card of a secret book: the damage it adds while worn, and the attack, defence and hit
/// points (growing with its level) it adds while owned; the upgrade in gold, the merge in copies.
/// </summary>
internal static class SecretBookLook
{
    public const string Gold = "Icon_Gold";

    public static CardLook For(int s)
    {
        var rules = Current.Rules;
        var book = SecretBook.Of(s);
        var row = SecretBook.Row(s);
        List<StatLine> lines =
        [
            new("icon_sword", PanelText.Get(PanelText.DamageWhileEquipped), Numbers.Percent(row?.ITME_DAM_UP ?? 0)),
            new("icon_power", ScreenText.Get(TextId.Attack), "+" + Numbers.Plain(row?.ITME_ATK ?? 0)),
            new("icon_shield", ScreenText.Get(TextId.Defense), "+" + Numbers.Plain(row?.ITME_DEF ?? 0)),
            new("icon_heart", ScreenText.Get(TextId.HitPoints), Numbers.WithBonus(row?.ITME_HP ?? 0, book.Level * (row?.ITME_HP_UP ?? 0))),
        ];
        var offers = new CardOffers(
            Equip: book.Equip,
            Equipped: book.Owned && book.Equipped,
            Upgrade: book.Upgrade,
            Max: book.AtMax,
            Merge: book.Merge,
            Dismantle: book.Dismantle,
            NotOwned: !book.Owned);
        return GearLook.Card(GearItem.Of(EQ_TYPE.TB, s), lines, offers) with
        {
            PriceIcon = Gold,
            Price = rules.Get_String_Number_Gold(book.Price),
            Prices = new CardPrices(Merge: new PriceTag(rules.Get_Eq_Sprite_Name(EQ_TYPE.TB, s + 1), Numbers.Held(book.Have, SecretBook.MergeCopies))),
        };
    }
}
