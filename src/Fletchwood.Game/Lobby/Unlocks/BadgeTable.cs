/*
 * Lists the conditions under which red badges light, each a BadgeRule that joins a gate, a parent
 * feature, a count and an action that shows the badges. Rules read a BadgeReads snapshot and write
 * to a Lobby_Unlock_UI_Script; the helpers below All build the families of rules that differ
 * mainly in their indexes. The rules switch badges on and never off, so several can share one tab
 * badge without undoing each other.
 */
using Fletchwood.Engine.Scenes;
using static Fletchwood.Game.Lobby.Unlocks.BadgeParent;
using static Fletchwood.Game.Lobby.Unlocks.BadgeRule;

namespace Fletchwood.Game.Lobby.Unlocks;

/// <summary>Every red-badge rule of the lobby, in the order they are worked out.</summary>
internal static class BadgeTable
{
    private const int ArcheryAbility = 11;
    private const int BookGold = 15, BookGem = 16, BookRuby = 17, BookBcoin = 18;
    /// <summary>
    /// Kept out of NewItemKinds because its rule asks Check_Bool_Not_Best_Advanturer and not the
    /// record's Red_On_Equipment mark.
    /// </summary>
    private const int AdventurerKind = 17;
    private const int FireStone = 1, IceStone = 2, LightStone = 4, DarkStone = 5;
    private const int FreeGoldSlot = 16, VideoBcoinSlot = 17, VideoRubySlot = 18;
    private const int VideoSkinSlotA = 10, VideoSkinSlotB = 11, VideoBowSlotA = 12, VideoBowSlotB = 13, VideoArrowSlotA = 14, VideoArrowSlotB = 15;
    private const int DailyFreeItem = 0, DailyVideoItem = 1;
    private const int BattlePotionLevel = 7;
    private const int RedPotion = 0, ImmunePotion = 3;
    private const int Stars = 6;

    /// <summary>Equipment kinds whose new item lights their hero tab.</summary>
    private static readonly int[] NewItemKinds = [1, 2, 3, 4, 5, 6, 7, 10, 11, 14, 15, 16];

    /// <summary>The craft lists by craft tab: equipment kinds.</summary>
    private static readonly int[] CraftKinds = [1, 2, 3, 4, 5, 6, 10, 11, 14, 15, 16];

    /// <summary>Dungeon modes whose badge is the record's new-content mark; the others show tickets left.</summary>
    private static readonly int[] MarkedModes = [1, 4, 10];

    /// <summary>
    /// Must stay below NewItemKinds and CraftKinds: static fields are initialised in textual order,
    /// and the Select calls here would otherwise meet null arrays. MarkedModes is read only when a
    /// dungeon rule runs. A craft badge's index is the kind's position in CraftKinds, not the kind
    /// itself: kind 10 is seventh, so it lights RedIcon_Craft_Tap0_Eq[6], and reordering that array
    /// moves the badges.
    /// </summary>
    public static readonly BadgeRule[] All =
    [
        When(r => r.Level >= r.Levels.LV_Hero_BTN, Hero, r => r.Record.Stat_Point >= 1, s => [s.RedIcon_Hero_Tap[0]]),
        When(r => r.Level >= r.Levels.LV_Hero_BTN && r.Level >= r.Levels.LV_Hero_Archery_Tap, Hero,
            r => r.CanRaise(ArcheryAbility, r.Gold), s => [s.RedIcon_Hero_Tap[1]]),
        When(r => r.Level >= r.Levels.LV_Hero_BTN && r.Level >= r.Levels.LV_Hero_Spbook_Tap, Hero,
            r => r.CanRaise(BookGold, r.Gold) || r.CanRaise(BookGem, r.Gem) || r.CanRaise(BookRuby, r.Ruby) || r.CanRaise(BookBcoin, r.Bcoin),
            s => [s.RedIcon_Hero_Tap[3]]),
        .. NewItemKinds.Select(k => NewItem(k, r => r.Record.Red_On_Equipment[k])),
        NewItem(AdventurerKind, r => r.Rules.Check_Bool_Not_Best_Advanturer()),
        When(r => r.Level >= r.Levels.LV_Skill_BTN, Skill, BadgeWalks.AnySkill, s => [s.RedIcon_Skill_Tap[0]]),
        When(r => r.Level >= r.Levels.LV_Skill_BTN && r.Level >= r.Levels.Tap_Potion_Upgrade, Skill, BadgeWalks.AnyPotion, s => [s.RedIcon_Skill_Tap[2]]),
        Stone(4, FireStone, 6),
        Stone(6, IceStone, 3),
        Stone(9, LightStone, 4),
        Stone(11, DarkStone, 5),
        .. CraftKinds.Select((kind, j) => When(r => r.Level >= r.Levels.LV_CRAFT_BTN, Craft,
            r => BadgeWalks.CanCraft(r, kind), s => [s.RedIcon_Craft_Tap[0], s.RedIcon_Craft_Tap0_Eq[j]])),
        When(r => r.Level >= r.Levels.LV_TREASURE_BTN, Treasure, r => r.Rules.Check_Charm_can_Equiped_exist(), s => [s.RedIcon_Treasure_Tap[0]]),
        When(r => r.Level >= r.Levels.LV_TREASURE_BTN, Treasure, r => r.Rules.Check_Artifact_can_Craft_exist(), s => [s.RedIcon_Treasure_Tap[1]]),
        .. Enumerable.Range(1, 11).Select(Dungeon),
        Draw(0, 1, 2, 7),
        Draw(1, 5, 6),
        Draw(2, 10, 3, 4),
        Draw(3, 8, 9),
        Offer(r => r.Level >= r.Levels.LV_Shop_BTN, 2, r => r.Rules.Check_Bool_Goalpack1_Redon()),
        Offer(r => r.Level >= r.Levels.LV_Shop_BTN, 6, r => r.Rules.Check_Bool_Goalpack2_Redon()),
        Offer(FreeShop, 0, r => !r.Record.Daily_Item[DailyFreeItem]),
        Offer(FreeShop, 5, _ => BadgeReads.Ready(FreeGoldSlot)),

        // The video shop's second tab lights only its own badges, not the video shop's.
        When(FreeShop, None, r => !r.Record.Daily_Item[DailyVideoItem], s => [s.RedIcon_Shop_Ads_Tap[1], s.RedIcon_Shop_Ads_Tap1_Gem[0]]),
        When(FreeShop, None, _ => BadgeReads.Ready(VideoBcoinSlot) || BadgeReads.Ready(VideoRubySlot), s => [s.RedIcon_Shop_Ads_Tap[1], s.RedIcon_Shop_Ads_Tap1_Gem[5]]),
        VideoDraw(0, VideoSkinSlotA, VideoSkinSlotB),
        VideoDraw(1, VideoArrowSlotA, VideoArrowSlotB),
        VideoDraw(2, VideoBowSlotA, VideoBowSlotB),
        .. Collections(0, (r, star) => r.Rules.Check_Red_On_MonCL_Numb(star), s => s.RedIcon_Collection_Tap0_Moncl, s => s.Label_Num_RedIcon_Collection_Tap0_Moncl),
        .. Collections(1, (r, star) => r.Rules.Check_Red_On_BowCL_Numb(star), s => s.RedIcon_Collection_Tap1_Bowcl, s => s.Label_Num_RedIcon_Collection_Tap1_Bowcl),
        .. Collections(2, (r, star) => r.Rules.Check_Red_On_EqCL_Numb(star), s => s.RedIcon_Collection_Tap2_Eqcl, s => s.Label_Num_RedIcon_Collection_Tap2_Eqcl),
        .. Collections(5, (r, star) => r.Rules.Check_Red_On_Eq2CL_Numb(star), s => s.RedIcon_Collection_Tap4_Eq2cl, s => s.Label_Num_RedIcon_Collection_Tap4_Eq2cl),
        .. Collections(3, (r, star) => r.Rules.Check_Red_On_MatCL_Numb(star), s => s.RedIcon_Collection_Tap3_Matcl, s => s.Label_Num_RedIcon_Collection_Tap3_Matcl),
        .. Enumerable.Range(1, 19).Select(Book),

        // The battle's potion shop, from a fixed level: red or immunity potions have run out.
        When(r => r.Level >= BattlePotionLevel, PotionShop_In_Battle,
            r => r.Hero is { } h && (h.Potion_Have[RedPotion] < 1 || h.Potion_Have[ImmunePotion] < 1), _ => []),
    ];

    /// <summary>
    /// Both levels must be reached, so the higher one decides: with 5 and 8, free offers count from
    /// level 8.
    /// </summary>
    private static bool FreeShop(BadgeReads r) => r.Level >= r.Levels.LV_Shop_BTN && r.Level >= r.Levels.LV_Shop_RedOn;

    /// <summary>
    /// Skips When because it sets a flag by equipment kind instead of activating badge objects.
    /// </summary>
    private static BadgeRule NewItem(int kind, Func<BadgeReads, bool> holds) =>
        new(r => r.Level >= r.Levels.LV_Hero_BTN, Hero, r => holds(r) ? 1 : 0, (s, _) => s.Bool_RedIcon_Hero_Equipments[kind] = true);

    /// <summary>
    /// The three numbers index different things: Stone(4, FireStone, 6) waits for the level of
    /// dungeon mode 4, asks about element 1 and lights skill tab 6.
    /// </summary>
    private static BadgeRule Stone(int mode, int element, int tab) =>
        When(r => r.Level >= r.Levels.LV_Skill_BTN && r.Level >= r.Levels.LV_Dungeon_Mode[mode], Skill,
            r => r.Rules.Check_Red_On_Passive_Elemental(element), s => [s.RedIcon_Skill_Tap[tab]]);

    /// <summary>
    /// One mode number indexes the levels, the record's marks and the badges, so each needs an
    /// entry for it. The parent is written BadgeParent.Dungeon because plain Dungeon means this
    /// method inside the class.
    /// </summary>
    private static BadgeRule Dungeon(int mode) =>
        When(r => r.Level >= r.Levels.LV_DUNGEON_BTN && r.Level >= r.Levels.LV_Dungeon_Mode[mode], BadgeParent.Dungeon,
            r => MarkedModes.Contains(mode) ? r.Record.Red_On_Dungeons[mode] : r.Rules.Get_bool_RedOn_Dungeon(mode),
            s => [s.RedIcon_Dungeon_Tap[mode]]);

    /// <summary>
    /// The first number is the shop item's badge and the rest are box kinds: Draw(0, 1, 2, 7)
    /// lights item 0 when at least one box of kind 1, 2 or 7 is held.
    /// </summary>
    private static BadgeRule Draw(int tab, params int[] boxes) =>
        When(r => r.Level >= r.Levels.LV_Shop_BTN, Shop, r => boxes.Any(b => r.Box(b) >= 1), s => [s.RedIcon_Shop_Tap[0], s.RedIcon_Shop_Tap0_Item[tab]]);

    /// <summary>
    /// Takes its gate as an argument because the goal packs need only LV_Shop_BTN, while the free
    /// offers use FreeShop.
    /// </summary>
    private static BadgeRule Offer(Func<BadgeReads, bool> gate, int tab, Func<BadgeReads, bool> holds) =>
        When(gate, Shop, holds, s => [s.RedIcon_Shop_Tap[1], s.RedIcon_Shop_Tap1_Gem[tab]]);

    /// <summary>
    /// One idle slot is enough. Ready also answers true when no DataStreamManager is live, so the
    /// badge then lights on the gate alone.
    /// </summary>
    private static BadgeRule VideoDraw(int tab, int slotA, int slotB) =>
        When(FreeShop, Shop_Ads, _ => BadgeReads.Ready(slotA) || BadgeReads.Ready(slotB), s => [s.RedIcon_Shop_Ads_Tap[0], s.RedIcon_Shop_Ads_Tap0_Item[tab]]);

    /// <summary>
    /// Makes one rule per star, without a level gate, and builds it directly because When would
    /// reduce the count to 0 or 1 and the label needs the number. With star 3 and a count of 4,
    /// entry 2 lights and reads "4". The tab number is passed apart from the arrays since they can
    /// differ: tab 5 goes with the Tap4_Eq2cl arrays.
    /// </summary>
    private static IEnumerable<BadgeRule> Collections(int tab, Func<BadgeReads, int, int> count,
        Func<Lobby_Unlock_UI_Script, GameObject?[]> badges, Func<Lobby_Unlock_UI_Script, Engine.Widgets.Label?[]> labels) =>
        Enumerable.Range(1, Stars).Select(star => new BadgeRule(_ => true, Collection, r => count(r, star), (s, n) =>
        {
            badges(s)[star - 1]?.SetActive(true);
            labels(s)[star - 1]?.Text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            s.RedIcon_Collection_Tap[tab]?.SetActive(true);
        }));

    /// <summary>
    /// Has no level gate. Kinds run from 1 to 19 and index RedIcon_Book_Tap directly, so that array
    /// needs at least 20 entries and entry 0 is left alone here.
    /// </summary>
    private static BadgeRule Book(int kind) =>
        When(_ => true, BadgeParent.Book, r => BadgeWalks.AnyNewInBook(r, kind), s => [s.RedIcon_Book_Tap[kind]]);
}
