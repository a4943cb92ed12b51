using Fletchwood.Game.Economy.Shops.Seams;
using Fletchwood.Game.Screens.Treasures;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// The hero's panels that the shops redraw after a grant or a reset: the soul panel after a pack
/// of souls, the ability rows and the stones' tables after a stat reset (their own redraws,
/// <see cref="SetUI_Stat"/> and <see cref="SetUI_Skill_Passive_Ice_Stone"/>, serve as they are).
/// </summary>
public sealed partial class GameScript_UI : IShopNeighbourPanels
{
    void IShopNeighbourPanels.SetUI_Soul() => (EQ_SCRIPT_E12_SOUL as Soul_Script)?.SetUI_Soul();

    /// <summary>Offers the shops these panels once the lobby's screens are up.</summary>
    private void Offer_Shop_Panels() => World.Services.Set<IShopNeighbourPanels>(this);
}
