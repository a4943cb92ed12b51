/*
 * Recomputes the red badges in one pass that starts at Check_Red_Icon. ClearBadges switches the
 * tab badges off and resets the flags, then the rules of BadgeTable light what applies, and each
 * rule that fires raises its parent's flag through SetParent. ShowParents comes last, because it
 * copies the finished flags to the parent objects. Clearing has to come first, or it would wipe
 * what the rules have just lit. Badge objects may be null and are then skipped, while the flags
 * are still kept.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Lobby.Panels.Seams;

namespace Fletchwood.Game.Lobby.Unlocks;

/// <summary>The red badges: one parent per feature and the tab badges under it.</summary>
public sealed partial class Lobby_Unlock_UI_Script
{
    /// <summary>
    /// ShowParents loops up to this count, so an array assigned in place of RedIcon_Hero_Equipments
    /// or its flags needs at least this many entries.
    /// </summary>
    public const int EquipmentKinds = 20;
    public const int CollectionStars = 6;

    public GameObject? RedIcon_Hero, RedIcon_Skill, RedIcon_Craft, RedIcon_Treasure, RedIcon_Dungeon, RedIcon_Shop, RedIcon_Shop_Ads;
    public GameObject? RedIcon_Collection, RedIcon_Book, RedIcon_PotionShop_In_Battle;
    /// <summary>
    /// The flags keep their values between passes, so they tell whether a feature is lit even where
    /// its object is null.
    /// </summary>
    public bool Bool_RI_Hero, Bool_RI_Skill, Bool_RI_Craft, Bool_RI_Treasure, Bool_RI_Dungeon, Bool_RI_Shop, Bool_RI_Shop_Ads;
    public bool Bool_RI_Collection, Bool_RI_Book, Bool_RI_PotionShop_In_Battle;

    public GameObject?[] RedIcon_Hero_Tap = new GameObject?[HeroSubTabs];
    public GameObject?[] RedIcon_Hero_Equipments = new GameObject?[EquipmentKinds];
    /// <summary>
    /// Flag k decides in ShowParents whether RedIcon_Hero_Equipments[k] shows; switching only the
    /// object during a pass would be overwritten there.
    /// </summary>
    public bool[] Bool_RedIcon_Hero_Equipments = new bool[EquipmentKinds];
    public GameObject?[] RedIcon_Skill_Tap = new GameObject?[7];
    public GameObject?[] RedIcon_Craft_Tap = new GameObject?[2];
    public GameObject?[] RedIcon_Craft_Tap0_Eq = new GameObject?[11];
    public GameObject?[] RedIcon_Treasure_Tap = new GameObject?[6];
    public GameObject?[] RedIcon_Dungeon_Tap = new GameObject?[Unlock_Lv_Manager.DungeonModes];
    public GameObject?[] RedIcon_Shop_Tap = new GameObject?[4];
    public GameObject?[] RedIcon_Shop_Tap0_Item = new GameObject?[5];
    public GameObject?[] RedIcon_Shop_Tap1_Gem = new GameObject?[7];
    public GameObject? RedIcon_Shop_Tap3_Custom;
    public GameObject?[] RedIcon_Shop_Ads_Tap = new GameObject?[2];
    public GameObject?[] RedIcon_Shop_Ads_Tap0_Item = new GameObject?[3];
    public GameObject?[] RedIcon_Shop_Ads_Tap1_Gem = new GameObject?[6];
    public GameObject?[] RedIcon_Collection_Tap = new GameObject?[6];
    public GameObject?[] RedIcon_Collection_Tap0_Moncl = new GameObject?[CollectionStars];
    public Label?[] Label_Num_RedIcon_Collection_Tap0_Moncl = new Label?[CollectionStars];
    public GameObject?[] RedIcon_Collection_Tap1_Bowcl = new GameObject?[CollectionStars];
    public Label?[] Label_Num_RedIcon_Collection_Tap1_Bowcl = new Label?[CollectionStars];
    public GameObject?[] RedIcon_Collection_Tap2_Eqcl = new GameObject?[CollectionStars];
    public Label?[] Label_Num_RedIcon_Collection_Tap2_Eqcl = new Label?[CollectionStars];
    public GameObject?[] RedIcon_Collection_Tap3_Matcl = new GameObject?[CollectionStars];
    public Label?[] Label_Num_RedIcon_Collection_Tap3_Matcl = new Label?[CollectionStars];
    public GameObject?[] RedIcon_Collection_Tap4_Eq2cl = new GameObject?[CollectionStars];
    public Label?[] Label_Num_RedIcon_Collection_Tap4_Eq2cl = new Label?[CollectionStars];
    public GameObject?[] RedIcon_Book_Tap = new GameObject?[EquipmentKinds];

    /// <summary>Works out every badge again from the record, the wallet and the countdowns.</summary>
    public void Check_Red_Icon()
    {
        if (Unlock_Lv_Manager.Live is not { } levels || this.BadgeRules() is not { } rules)
        {
            // Without live levels or rules nothing can be worked out, so badges and flags stay as
            // the last pass left them.
            return;
        }

        var reads = new BadgeReads(levels, Record, rules, this.Wallet(), this.Hero());
        ClearBadges();
        foreach (var rule in BadgeTable.All)
        {
            // Gate is asked first, so Count does not run when the gate is shut. A count of 0 or
            // less lights nothing; a count of 3 reaches Show as n = 3.
            if (rule.Gate(reads) && rule.Count(reads) is > 0 and var n)
            {
                rule.Show(this, n);
                SetParent(rule.Parent);
            }
        }

        ShowParents();
    }

    private void ClearBadges()
    {
        // The list is built from the fields on each call, so arrays assigned since the last pass
        // are picked up. The range [1..] copies the dungeon array without entry 0, which leaves
        // that badge untouched, yet the copy holds the same objects. The hero equipment badges are
        // absent because their flags drive them.
        GameObject?[][] tabs =
        [
            RedIcon_Hero_Tap, RedIcon_Skill_Tap, RedIcon_Craft_Tap, RedIcon_Craft_Tap0_Eq, RedIcon_Treasure_Tap, RedIcon_Dungeon_Tap[1..],
            RedIcon_Shop_Tap, RedIcon_Shop_Tap0_Item, RedIcon_Shop_Tap1_Gem, [RedIcon_Shop_Tap3_Custom], RedIcon_Shop_Ads_Tap,
            RedIcon_Shop_Ads_Tap0_Item, RedIcon_Shop_Ads_Tap1_Gem, RedIcon_Collection_Tap, RedIcon_Collection_Tap0_Moncl,
            RedIcon_Collection_Tap1_Bowcl, RedIcon_Collection_Tap2_Eqcl, RedIcon_Collection_Tap3_Matcl, RedIcon_Collection_Tap4_Eq2cl,
            RedIcon_Book_Tap,
        ];
        foreach (var list in tabs)
        {
            foreach (var badge in list)
            {
                badge?.SetActive(false);
            }
        }

        Array.Clear(Bool_RedIcon_Hero_Equipments);
        Bool_RI_Hero = Bool_RI_Skill = Bool_RI_Craft = Bool_RI_Treasure = Bool_RI_Dungeon = Bool_RI_Shop = Bool_RI_Shop_Ads = false;
        Bool_RI_Collection = Bool_RI_Book = Bool_RI_PotionShop_In_Battle = false;
    }

    /// <summary>
    /// Several rules can name the same parent, and one that fires is enough. A value without a case
    /// changes nothing, so a new parent needs a case here, a reset in ClearBadges and a line in
    /// ShowParents.
    /// </summary>
    private void SetParent(BadgeParent parent)
    {
        switch (parent)
        {
            case BadgeParent.Hero: Bool_RI_Hero = true; break;
            case BadgeParent.Skill: Bool_RI_Skill = true; break;
            case BadgeParent.Craft: Bool_RI_Craft = true; break;
            case BadgeParent.Treasure: Bool_RI_Treasure = true; break;
            case BadgeParent.Dungeon: Bool_RI_Dungeon = true; break;
            case BadgeParent.Shop: Bool_RI_Shop = true; break;
            case BadgeParent.Shop_Ads: Bool_RI_Shop_Ads = true; break;
            case BadgeParent.Collection: Bool_RI_Collection = true; break;
            case BadgeParent.Book: Bool_RI_Book = true; break;
            case BadgeParent.PotionShop_In_Battle: Bool_RI_PotionShop_In_Battle = true; break;
        }
    }

    /// <summary>
    /// Writing false as well as true is what turns a parent off once none of its rules fire, since
    /// ClearBadges resets only its flag.
    /// </summary>
    private void ShowParents()
    {
        RedIcon_Hero?.SetActive(Bool_RI_Hero);
        RedIcon_Skill?.SetActive(Bool_RI_Skill);
        RedIcon_Craft?.SetActive(Bool_RI_Craft);
        RedIcon_Treasure?.SetActive(Bool_RI_Treasure);
        RedIcon_Dungeon?.SetActive(Bool_RI_Dungeon);
        RedIcon_Shop?.SetActive(Bool_RI_Shop);
        RedIcon_Shop_Ads?.SetActive(Bool_RI_Shop_Ads);
        RedIcon_Collection?.SetActive(Bool_RI_Collection);
        RedIcon_Book?.SetActive(Bool_RI_Book);
        RedIcon_PotionShop_In_Battle?.SetActive(Bool_RI_PotionShop_In_Battle);
        for (var k = 0; k < EquipmentKinds; k++)
        {
            RedIcon_Hero_Equipments[k]?.SetActive(Bool_RedIcon_Hero_Equipments[k]);
        }
    }
}
