using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Drops;
using Fletchwood.Game.Rules.Prices;
using Fletchwood.Game.Rules.Tickets;

namespace Fletchwood.Game.Rules;

public sealed partial class DataBaseScript
{
    /// <summary>Modes that take no tickets show this many left.</summary>
    private const int TicketFree = 999;
    private static readonly int[] TicketFreeModes = [DungeonModes.STAGES, DungeonModes.TOWER, DungeonModes.TRIALS];

    /// <summary>Tickets left shown for a code that is no dungeon mode.</summary>
    private const int NoModeTickets = 1;

    private const int FirstTicketGems = 50;
    private const int TicketGemsStep = 150;
    private const int TicketsBuyablePerDay = 5;

    // Modes whose entry row shows the stage's material; mode 1 also shows its two items.
    private static readonly int[] MaterialRowModes =
    [
        DungeonModes.PETS, DungeonModes.RINGS, DungeonModes.NECKLACES, DungeonModes.ORBS, DungeonModes.LABYRINTH_1, DungeonModes.TRIALS, DungeonModes.LABYRINTH_2,
    ];

    /// <summary>The mode's daily ticket cap.</summary>
    public int Max_Dungeon_Ticekt(int index_) => TicketCaps.Of(Record, index_);

    /// <summary>Tickets left today; may be 0 or below when more were used than the cap and the bought ones.</summary>
    public int Now_On_Dungeon_Ticekt(int index_)
    {
        if (index_ is < DungeonModes.FIRST_BATTLE or > DungeonModes.LAST_BATTLE)
        {
            return NoModeTickets;
        }

        return TicketFreeModes.Contains(index_)
            ? TicketFree
            : Max_Dungeon_Ticekt(index_) + Record.Now_Buyed_Ticket_Daily[index_] - Record.Now_Use_Ticket_Daily[index_];
    }

    public bool Get_bool_RedOn_Dungeon(int dungeon_inex) => Now_On_Dungeon_Ticekt(dungeon_inex) > 0;

    /// <summary>Gems of the next ticket of the mode today: each bought ticket makes the next dearer.</summary>
    public int Get_Ticket_Price_Gem(int ticket_type_) => FirstTicketGems + (TicketGemsStep * RecordSlots.At(Record.Now_Buyed_Ticket_Daily, ticket_type_));

    public int Get_Maxium_oneday_buy_ticket(int ticket_type_) => TicketsBuyablePerDay;

    /// <summary>A fresh {level, boss, map, three drop kinds, three drop indices} of the stage's entry row.</summary>
    public int[] Get_Dungeon_UI_Data(int mode_, int stage_)
    {
        var row = StageRows.Row(Tables, mode_, stage_);
        if (row is RefStage_1 named)
        {
            return [named.STAGE_LV, named.STAGE_BOSS, named.STAGE_MAP_BG, 0, named.STAGE_DROP_MAT2_TYPE, named.STAGE_DROP_MAT3_TYPE,
                named.STAGE_DROP_MAT1_INDEX, named.STAGE_DROP_MAT2_INDEX, named.STAGE_DROP_MAT3_INDEX];
        }

        return row is not null && MaterialRowModes.Contains(mode_)
            ? [row.STAGE_LV, row.STAGE_BOSS, row.STAGE_MAP_BG, 0, 0, 0, row.STAGE_DROP_MAT1_INDEX, 0, 0]
            : new int[Dungeon_Row_Data.Length];
    }

    /// <summary>A fresh {price, currency, item, count} of the material shop's slot.</summary>
    public int[] Get_Data_MagicShop(int ms_numb) => MagicShopSlots.Of(ms_numb);

    /// <summary>{world table row, enemy level} of a world stage of the lobby hunt.</summary>
    public int[] Lobby_Map_Lv_Map_Num(int nowstage_)
    {
        var (key, extra) = WorldStageMap.Of(nowstage_);
        return [key, (Tables.refStage_Lobby.GetValueOrDefault(key)?.STAGE_LV ?? 0) + extra];
    }
}
