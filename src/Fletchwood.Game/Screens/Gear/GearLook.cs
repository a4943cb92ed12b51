using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Lobby.Panels.View.Pages;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Gear;

/// <summary>
/// The card of an item of the gear family (gloves to orbs, and the crafted earrings and wings):
/// its hit points with the upgrade bonus, its two special stats, what owning it adds, and its
/// element. With nothing selected the card is empty.
/// </summary>
internal static class GearLook
{
    /// <summary>A card with no item shows no stars.</summary>
    private const int NoRarity = 0;

    /// <summary>The gear and pet cards write copies against the upgrade price closed up.</summary>
    private const string ClosedSlash = "/";

    /// <summary>
    /// The empty card: the kind's outline in a gray frame under the kind's name, no buttons; a word to
    /// pick one when there is any, else that none is owned, so the card never stands blank.
    /// </summary>
    public static CardLook Empty(int kind, bool anyToPick)
    {
        var tab = KindLooks.Tab(kind);
        var line = new StatLine(null, anyToPick ? PanelText.Get(PanelText.PickOne) : ScreenText.Get(ScreenText.NotOwned), "");
        return new(tab.Icon ?? "", NoRarity, false, Unowned.Silhouette, "", "", "", null, ScreenText.Get(tab.Text), "", Looks.Inactive, [line], new CardOffers());
    }

    /// <summary>The card of item <paramref name="s"/>: the owned bonus reads as the kind says (damage, or a percentage).</summary>
    public static CardLook For(int kind, int s, int ownedName, string ownedIcon, string ownedUnit = "")
    {
        var rules = Current.Rules;
        var item = GearItem.Of(kind, s);
        var d = rules.Get_Eq_Datas_by_csv(kind, s);
        var lines = new List<StatLine>
        {
            new("icon_heart", ScreenText.Get(TextId.HitPoints), Numbers.WithBonus(d[Eq_Data_Record.HP], rules.Plus_Eq_Hp(item.Level, d[Eq_Data_Record.HP]))),
        };
        AddStat(lines, d[Eq_Data_Record.SP_1_INDEX], d[Eq_Data_Record.SP_1_VALUE]);
        AddStat(lines, d[Eq_Data_Record.SP_2_INDEX], d[Eq_Data_Record.SP_2_VALUE]);
        lines.Add(new StatLine(ownedIcon, PanelText.Get(ownedName), "+" + Numbers.Plain(d[Eq_Data_Record.PASSIVE]) + ownedUnit));
        return Card(item, lines, new CardOffers(), Element(rules.Get_Equipment_Elemental_by_Type_Index(kind, s)));
    }

    /// <summary>
    /// What every item's card shows of it: its picture, frame and stars, number, level, copies and
    /// element, its name and rarity, the given lines and offers, and its copies against the upgrade price.
    /// </summary>
    public static CardLook Card(GearItem item, IReadOnlyList<StatLine> lines, CardOffers offers, string? element = null)
    {
        var rules = Current.Rules;
        var sprite = rules.Get_Eq_Sprite_Name(item.Kind, item.Index);
        return new CardLook(
            sprite,
            item.Rarity,
            item.Owned,
            Unowned.Silhouette,
            Numbers.No(item.Index, NumberPrefix(item.Kind)),
            Numbers.Plus(item.Level),
            Numbers.Count(item.Have),
            element,
            Name(item.Kind, item.Index),
            rules.Get_Name_Rare(item.Rarity),
            rules.Get_Color_By_Star(item.Rarity),
            lines,
            offers,
            sprite,
            Numbers.Against(item.Have, item.Price, ClosedSlash));
    }

    /// <summary>
    /// How a card writes the item's number: the gear family and the adventurers in lower case,
    /// secret books and souls in capitals, pets, charms and artifacts as the bows do.
    /// </summary>
    public static string NumberPrefix(int kind) => kind switch
    {
        EQ_TYPE.TB or EQ_TYPE.SOUL => "NO.",
        EQ_TYPE.PET or EQ_TYPE.CHARM or EQ_TYPE.ARTIFACT => "No.",
        _ => "no.",
    };

    /// <summary>A secret book is named by its kind and number, a charm by its number and its kind; the rest by their rows.</summary>
    private static string Name(int kind, int k)
    {
        var rules = Current.Rules;
        return kind switch
        {
            EQ_TYPE.TB => rules.Get_Name_TB(k),
            EQ_TYPE.CHARM => rules.Get_String_Charm(k),
            _ => rules.Get_String_Name_Equipment(kind, k),
        };
    }

    /// <summary>A special stat's line, when the item has one in that place.</summary>
    public static void AddStat(List<StatLine> lines, int sp_index, int value)
    {
        if (sp_index != 0)
        {
            lines.Add(StatLabel.Line(sp_index, value));
        }
    }

    /// <summary>The element's mark, or none for an item of no element.</summary>
    public static string? Element(int element) => element >= ELE_TYPE.FIRE ? "ele_" + Numbers.Plain(element) : null;
}
