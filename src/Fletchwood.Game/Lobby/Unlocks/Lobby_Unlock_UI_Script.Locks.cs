/*
 * Opens or closes lobby features by comparing the saved player level with the thresholds of the
 * live Unlock_Lv_Manager. Check_Btn_Unlock reads both once and hands them to one helper per area,
 * and those helpers end in Show, Open or Level, which write the label, the overlay and the button.
 * Every state is written in both directions, so a pass can be repeated and does not depend on the
 * one before. Widgets that are not wired are null and are skipped.
 */
using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Lobby.Unlocks;

/// <summary>The level locks, applied from the hero's level.</summary>
public sealed partial class Lobby_Unlock_UI_Script
{
    /// <summary>
    /// Position of rage in UNLOCK_LV_SKILL, after skills 0 to 4; the Mode constants below are
    /// positions in LV_Dungeon_Mode.
    /// </summary>
    private const int Rage = 5;
    private const int FireMode = 4;
    private const int IceMode = 6;
    private const int LightMode = 9;
    private const int DarkMode = 11;
    private const int TicketMode = 2;

    /// <summary>Where the HUD's arrow row stands once the potion bar below it shows.</summary>
    private static readonly Vector3 ArrowsAbovePotions = new(0, 120, 0);

    // The level at which each menu button shows; buttons 6, 7, 9 and 10 always show.
    private static readonly Func<Unlock_Lv_Manager, int>?[] MenuLevels =
    [
        m => m.LV_Hero_BTN, m => m.LV_Skill_BTN, m => m.LV_CRAFT_BTN, m => m.LV_TREASURE_BTN, m => m.LV_DUNGEON_BTN,
        m => m.LV_Shop_BTN, null, null, m => m.LV_WORLDMOVE_BTN, null, null, m => m.LV_Quest_BTN, m => m.LV_Event_BTN,
        m => m.LV_Time_Reward_BTN,
    ];

    /// <summary>The level from which menu button <paramref name="index"/> shows (0 for those always shown).</summary>
    public static int Menu_Unlock_Level(Unlock_Lv_Manager levels, int index) =>
        index >= 0 && index < MenuLevels.Length && MenuLevels[index] is { } at ? at(levels) : 0;

    /// <summary>"LV." and the level, as every lock label shows it.</summary>
    public static string LevelText(int level) => "LV." + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>Applies every level lock from the save record's level.</summary>
    public void Check_Btn_Unlock()
    {
        if (Unlock_Lv_Manager.Live is not { } m)
        {
            // With no live thresholds the locks stay as they are.
            return;
        }

        var lv = Record.playerLevel;
        LockSkills(m, lv);
        LockHeroTabs(m, lv);
        LockSkillPageTabs(m, lv);
        LockTreasureTabs(m, lv);
        LockDungeonTabs(m, lv);
        LockShopTabs(m, lv);
        Show(Label_Auto_Boss_Lv, m.LV_AUTO_BOSS_GO);
        ShowMenuButtons(m, lv);
        BTN_FASTQUEST?.SetActive(lv >= m.BTN_FASTQUEST);
        BTN_AUTO_ATTACK?.SetActive(lv >= m.BTN_AUTO_ATTACK);
        PlaceBars(m, lv);
        // The two objects never show together. With the default levels 11 and 20, neither shows at
        // level 10, the lock shows from 11 to 19, and the other takes over at 20.
        OB_TOP_AUTO_BOSS_LOCK?.SetActive(lv >= m.LV_AUTO_BOSS_LOCK_ON && lv < m.LV_AUTO_BOSS_GO);
        OB_TOP_AUTO_BOSS_GO?.SetActive(lv >= m.LV_AUTO_BOSS_GO);
    }

    private static void Show(Label? label, int level) => label?.Text = LevelText(level);

    /// <summary>
    /// Does for a loose overlay and button what TabLock.Set does for a grouped tab.
    /// </summary>
    private static void Open(GameObject? lockObject, Button? collider, bool open)
    {
        lockObject?.SetActive(!open);
        collider?.HitEnabled = open;
    }

    /// <summary>
    /// Each skill has a usable object and a locked one, shown in opposition. The HUD's pairs are
    /// filled in by HudLocks.Wire, which Start runs before its first check.
    /// </summary>
    private void LockSkills(Unlock_Lv_Manager m, int lv)
    {
        for (var i = 0; i < SkillTabs; i++)
        {
            var usable = lv >= m.UNLOCK_LV_SKILL[i];
            OB_ACTIVE_SKILL[i]?.SetActive(usable);
            OB_LOCK_SKILL[i]?.SetActive(!usable);
        }

        var rage = lv >= m.UNLOCK_LV_SKILL[Rage];
        OB_ACTIVE_SKILL_ANGRY?.SetActive(rage);
        OB_LOCK_SKILL_ANGRY?.SetActive(!rage);
    }

    private void LockHeroTabs(Unlock_Lv_Manager m, int lv)
    {
        var menu = lv >= m.LV_Hero_BTN;
        if (menu)
        {
            Show(Label_Hero_Passive_Gold_Lv, m.LV_Hero_Archery_Tap);
            Show(Label_Hero_Passive_SpBook_Lv, m.LV_Hero_Spbook_Tap);
            Show(Label_Hero_Passive_FireStone_Lv, m.LV_Hero_Passive_Tap);
        }

        // The order must match the sub-tab indexes and supply HeroSubTabs entries. With the levels
        // of UnlockLevels these are 1, 4, 10 and 17, so level 10 opens the first three tabs.
        int[] opens = [m.LV_Hero_Status_Tap, m.LV_Hero_Archery_Tap, m.LV_Hero_Passive_Tap, m.LV_Hero_Spbook_Tap];
        for (var i = 0; i < HeroSubTabs; i++)
        {
            Open(OB_LOCk_TAP_HERO[i], Collider_Tap_Hero[i], menu && lv >= opens[i]);
        }
    }

    private void LockSkillPageTabs(Unlock_Lv_Manager m, int lv)
    {
        var menu = lv >= m.LV_Skill_BTN;
        for (var i = 0; i < SkillTabs; i++)
        {
            if (menu)
            {
                Show(Label_Skill_Lv[i], m.UNLOCK_LV_SKILL[i]);
            }

            // The page's own level counts too: UnlockLevels gives skill 0 level 0 but the skill
            // button level 7, so at level 6 the tab is still closed, and at 7 skills 0 and 1 open
            // together.
            Open(OB_LOCk_TAP_SKILL_TAP[i], Collider_Tap_SKILL_TAP[i], menu && lv >= m.UNLOCK_LV_SKILL[i]);
        }

        if (menu)
        {
            Show(Label_Angry_Skill_Lv, m.UNLOCK_LV_SKILL[Rage]);
        }

        Open(OB_LOCK_Tap_SKILL_ANGRY, Collider_Tap_SKILL_ANGRY, menu && lv >= m.UNLOCK_LV_SKILL[Rage]);
        // From here on the tabs follow their own level alone, without the menu check. The stone
        // tabs borrow the level of a dungeon mode, so changing that level moves both.
        Level(Tap_MagicArrow, m.LV_MagicArrow_On, lv);
        Level(Tap_Potion, m.Tap_Potion_Upgrade, lv);
        Level(Tap_Icestone, m.LV_Dungeon_Mode[IceMode], lv);
        Level(Tap_Lightstone, m.LV_Dungeon_Mode[LightMode], lv);
        Level(Tap_Darkstone, m.LV_Dungeon_Mode[DarkMode], lv);
        Level(Tap_Firestone, m.LV_Dungeon_Mode[FireMode], lv);
    }

    private void LockTreasureTabs(Unlock_Lv_Manager m, int lv)
    {
        Level(Tap_Artipact, m.Tap_Artipact, lv);
        Level(Tap_SecrectBook, m.Tap_SecrectBook, lv);
        Level(Tap_Earring, m.Tap_Earring, lv);
        Level(Tap_Wing, m.Tap_Wing, lv);
    }

    private void LockDungeonTabs(Unlock_Lv_Manager m, int lv)
    {
        var menu = lv >= m.LV_DUNGEON_BTN;
        // Mode 0 is skipped. The overlay and label arrays share this index, so they must be at
        // least as long as the button array. Levels need not rise with the mode: UnlockLevels
        // opens mode 5 at 19 and mode 4 at 21.
        for (var mode = 1; mode < Collider_Tap_Dungeon.Length; mode++)
        {
            if (menu)
            {
                Show(Label_Unlock_Lv_Dungeon[mode], m.LV_Dungeon_Mode[mode]);
            }

            Open(OB_LOCk_TAP_Dungeon[mode], Collider_Tap_Dungeon[mode], menu && lv >= m.LV_Dungeon_Mode[mode]);
        }
    }

    private void LockShopTabs(Unlock_Lv_Manager m, int lv)
    {
        var menu = lv >= m.LV_Shop_BTN;
        // While the shop itself is closed, int.MinValue stands in for the player's level, so an
        // ordinary threshold fails and the tab closes, yet its label is still written.
        Level(Tap_Shop_MagicShop, m.Tap_MagicShop, menu ? lv : int.MinValue);
        Level(Tap_Shop_MagicArrow, m.LV_MagicArrow_On, menu ? lv : int.MinValue);
        Level(Tap_Shop_Potion, m.LV_Potion_On, menu ? lv : int.MinValue);
        Level(Tap_Shop_Ticket, m.LV_Dungeon_Mode[TicketMode], menu ? lv : int.MinValue);
        var free = menu && lv >= m.LV_Shop_RedOn;
        OB_LOCK_Shop_Free_Itempack[0]?.SetActive(free);
        OB_LOCK_Shop_Free_Itempack[1]?.SetActive(!free);
    }

    /// <summary>A tab labelled with its level and open from it.</summary>
    private static void Level(TabLock tab, int level, int lv)
    {
        Show(tab.Label, level);
        tab.Set(lv >= level);
    }

    private void ShowMenuButtons(Unlock_Lv_Manager m, int lv)
    {
        // A new list already filled with false is needed, because assigning by index to an empty
        // list would throw. Code that kept the previous list does not see the new values.
        Bool_Inven_Btns = [.. new bool[OB_INVEN_BTNS.Length]];
        for (var i = 0; i < OB_INVEN_BTNS.Length; i++)
        {
            // Buttons without a level of their own get 0 and so show from level 0 up.
            Bool_Inven_Btns[i] = lv >= Menu_Unlock_Level(m, i);
            OB_INVEN_BTNS[i]?.SetActive(Bool_Inven_Btns[i]);
        }
    }

    private void PlaceBars(Unlock_Lv_Manager m, int lv)
    {
        var potions = lv >= m.LV_Potion_On;
        OB_BOT_POTION?.SetActive(potions);
        OB_BOT_MAGIC_ARROW?.SetActive(lv >= m.LV_MagicArrow_On);
        // Only the potion bar moves the arrow row; while that bar is hidden the row goes back to
        // zero.
        POS_ARROWS?.Transform.LocalPosition = potions ? ArrowsAbovePotions : Vector3.Zero;
    }
}
