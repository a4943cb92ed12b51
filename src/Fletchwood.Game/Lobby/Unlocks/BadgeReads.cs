using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Timers;
using Fletchwood.Game.Lobby.Panels.Seams;

namespace Fletchwood.Game.Lobby.Unlocks;

/// <summary>What one run of the badges reads, taken once at its start.</summary>
internal sealed class BadgeReads(Unlock_Lv_Manager levels, DataManager.GameData record, IBadgeRules rules, IShellWallet? wallet, IShellHero? hero)
{
    public Unlock_Lv_Manager Levels { get; } = levels;

    public DataManager.GameData Record { get; } = record;

    public IBadgeRules Rules { get; } = rules;

    public IShellWallet? Wallet { get; } = wallet;

    public IShellHero? Hero { get; } = hero;

    public int Level { get; } = record.playerLevel;

    public double Gold { get; } = wallet?.Now_Gold() ?? record.gold;

    public int Gem { get; } = wallet?.Now_Gem() ?? record.gem;

    public int Ruby { get; } = wallet?.Now_Ruby() ?? record.ruby;

    public int Bcoin { get; } = wallet?.Now_Bcoin() ?? record.bcoin;

    public int Box(int kind) => Wallet?.Now_Box(kind) ?? Record.Box_HAVE[kind];

    /// <summary>Whether countdown slot <paramref name="slot"/> is not running (its freebie is ready).</summary>
    public static bool Ready(int slot) => DataStreamManager.Live is not { } c || !c.BuffBool[slot];

    /// <summary>Ability <paramref name="index"/> can rise with the amount held.</summary>
    public bool CanRaise(int index, double held) =>
        Record.Ability_Lv[index] < Rules.MAXLV_ABILITY(index) && Rules.Get_Price_Upgrade_Ability(index, Record.Ability_Lv[index]) <= held;
}
