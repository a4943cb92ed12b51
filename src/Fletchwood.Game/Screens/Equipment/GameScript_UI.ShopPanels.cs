using Fletchwood.Game.Economy.Shops.Seams;
using Fletchwood.Game.Screens.Treasures;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// The hero's panels that the shops redraw after a grant or a reset: the soul panel after a pack
/// of souls, the ability rows and the stones' tables after a stat reset.
/// </summary>
public sealed partial class GameScript_UI : IShopNeighbourPanels
{
    void IShopNeighbourPanels.SetUI_Soul() => (EQ_SCRIPT_E12_SOUL as Soul_Script)?.SetUI_Soul();

    void IShopNeighbourPanels.SetUI_Stat() => Redraw_Stat_Rows();

    void IShopNeighbourPanels.SetUI_Skill_Passive_Ice_Stone() => Redraw_Stone_Tables();

    /// <summary>Offers the shops these panels once the lobby's screens are up.</summary>
    private void Offer_Shop_Panels() => World.Services.Set<IShopNeighbourPanels>(this);

    /// <summary>The stat-point and paid ability rows, drawn by the ability screens.</summary>
    partial void Redraw_Stat_Rows();

    /// <summary>The four elemental stones' tables, drawn by the ability screens.</summary>
    partial void Redraw_Stone_Tables();
}
