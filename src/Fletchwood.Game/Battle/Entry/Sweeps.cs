using System.Globalization;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Rules.Drops;
using Fletchwood.Game.Rules.Recipes;

namespace Fletchwood.Game.Battle.Entry;

/// <summary>
/// A sweep pays a cleared stage's currency at once for one of today's tickets, without a fight:
/// rubies or boss coins a little short of a run's, or the chest king's gold and mana stones by the
/// best score. Nothing else: no experience, items, records or counters.
/// </summary>
public static class Sweeps
{
    // The banner kinds of the currency banner.
    private const int RubyBanner = 3;
    private const int BossCoinBanner = 4;

    // The chest king's sweep adds 2500 to 2999 gold to the score's share.
    private const int BonusGoldFrom = 2500;
    private const int BonusGoldUntil = 3000;

    public static void Currency(GameScript_ZUV hunt, int mode, int stage)
    {
        var rules = HuntRules.Book;
        if (!DungeonEntry.UiActive || !EntryGate.CanSweep(rules, mode, stage))
        {
            return;
        }

        Record.Now_Use_Ticket_Daily[mode] += 1;
        var n = rules.Get_Numb_Dungeon_Pass_Item(mode, stage);
        if (mode == DungeonModes.PETS)
        {
            hunt.Plus_Ruby(n);
        }
        else
        {
            hunt.Plus_Bcoin(n);
        }

        hunt.PlayerData_Save();
        EffectManager.instance?.UI_GET_ITEM_FULL("+" + n.ToString(CultureInfo.InvariantCulture), mode == DungeonModes.PETS ? RubyBanner : BossCoinBanner);
    }

    public static void ChestKing(GameScript_ZUV hunt)
    {
        var rules = HuntRules.Book;
        if (!DungeonEntry.UiActive || !EntryGate.CanSweep(rules, DungeonModes.CHEST_KING, 1))
        {
            return;
        }

        double best = Record.MAX_STAGE_CLAER[DungeonModes.CHEST_KING];
        var gold = rules.Get_Drop_Gold_by_ChestKing(best) + hunt.RandomSource().Range(BonusGoldFrom, BonusGoldUntil);
        var stones = rules.Get_Drop_ManaStone_by_ChestKing(best);
        hunt.Plus_Gold(gold);
        hunt.Plus_Material(MaterialCodes.MANA_STONE, stones);
        Record.Now_Use_Ticket_Daily[DungeonModes.CHEST_KING] += 1;
        hunt.PlayerData_Save();
        EffectManager.instance?.UI_GET_GOLD_FULL(gold);
    }

    private static DataManager.GameData Record => DataManager.Instance.gameData;
}
