using Fletchwood.Game.Economy.Shops.Seams;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// What the shops redraw on the hero's side: the ability rows and the stone tables after a stat
/// reset, the soul panel after a pack granted souls (through the dispatch, which asks the panel
/// that registered for souls).
/// </summary>
public sealed partial class GameScript_UI : IShopNeighbourPanels
{
    void IShopNeighbourPanels.SetUI_Soul() => SetUI_Equipment(EQ_TYPE.SOUL);

    private void Offer_Shop_Panels() => World.Services.Set<IShopNeighbourPanels>(this);
}
