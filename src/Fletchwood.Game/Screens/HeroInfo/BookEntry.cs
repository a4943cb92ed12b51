using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.HeroInfo;

/// <summary>
/// One item of the equipment book: within its kind's range, owned or not, and its gem reward,
/// offered once from the moment the item is owned until it is claimed. The cell and its tap ask the same.
/// </summary>
internal readonly record struct BookEntry(int Kind, int Index)
{
    public bool InRange => Index >= 1 && Index <= Current.Rules.Get_Max_Index_Equipment(Kind);

    public bool Owned => Current.Rules.Get_Eq_Unlocked(Index, Kind);

    public bool Claimed => Current.Rules.Get_Bool_Equipment_Book(Index, Kind);

    public bool GemOffered => InRange && Owned && !Claimed;

    public int Rarity => Current.Rules.Get_Rare_Equipment(Index, Kind);

    public int Gems => Current.Rules.Get_Gem_By_Book_Rare(Rarity);
}
