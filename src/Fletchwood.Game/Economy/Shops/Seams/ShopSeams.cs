namespace Fletchwood.Game.Economy.Shops.Seams;

// What the shops ask of their neighbours. Each owner registers itself in World.Services by the
// interface when it wakes; while none is up the shops do without (no counter, no redraw of a panel
// that is not there), as a scene lacking that part would.

/// <summary>The statistic counters that draws, crafts and packs raise; they never save, the caller does.</summary>
public interface IShopTracking
{
    void TRK_DRAW_EQUIPMENT(int count);

    void TRK_DRAW_SKIN(int count);

    void TRK_CRAFT_EQ(int count);

    void TRK_INAPP_BUY();
}

/// <summary>The hero's panels that a grant or a reset redraws, when the hero page has them.</summary>
public interface IShopNeighbourPanels
{
    /// <summary>The soul panel, after a pack granted souls.</summary>
    void SetUI_Soul();

    /// <summary>The ability and stat rows, after a stat reset.</summary>
    void SetUI_Stat();

    /// <summary>The four stones' tables of elemental bonuses, after a stat reset.</summary>
    void SetUI_Skill_Passive_Ice_Stone();
}
