using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Accessories;
using Fletchwood.Game.Screens.Adventurers;
using Fletchwood.Game.Screens.Gear;
using Fletchwood.Game.Screens.Pets;
using Fletchwood.Game.Screens.SecretBooks;
using Fletchwood.Game.Screens.Treasures;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// The panels of the kinds beyond bows, arrows and skins, each in its page: the hero page's gear,
/// pet and adventurer tabs, and the treasure page's charms, artifacts, souls, secret books,
/// earrings and wings. Each panel builds itself the first time its page shows.
/// </summary>
public sealed partial class GameScript_UI
{
    // The hero tabs of these kinds.
    private const int GloveTab = 3;
    private const int BeltTab = 4;
    private const int RingTab = 5;
    private const int PetTab = 6;
    private const int AdventurerTab = 8;
    private const int OrbsTab = 9;
    private const int HelmetTab = 10;
    private const int ArmorTab = 11;
    private const int ShoesTab = 12;
    private const int NecklaceTab = 13;

    // The treasure page's tabs.
    private const int CharmTab = 0;
    private const int ArtifactTab = 1;
    private const int SoulTab = 2;
    private const int SecretBookTab = 3;
    private const int EarringTab = 4;
    private const int WingTab = 5;

    partial void Host_Panels()
    {
        EQ_SCRIPT_E3_GLOVE = GearPanel(EQ_TYPE.GLOVE, GloveTab);
        EQ_SCRIPT_E4_BELT = GearPanel(EQ_TYPE.BELT, BeltTab);
        EQ_SCRIPT_E5_RING = GearPanel(EQ_TYPE.RING, RingTab);
        EQ_SCRIPT_E10_HELMET = GearPanel(EQ_TYPE.HELMET, HelmetTab);
        EQ_SCRIPT_E11_ARMOR = GearPanel(EQ_TYPE.ARMOR, ArmorTab);
        EQ_SCRIPT_E14_SHOES = GearPanel(EQ_TYPE.SHOES, ShoesTab);
        EQ_SCRIPT_E15_NECK = GearPanel(EQ_TYPE.NECKLACE, NecklaceTab);
        EQ_SCRIPT_E16_ORBS = GearPanel(EQ_TYPE.ORBS, OrbsTab);
        EQ_SCRIPT_E6_PET = new UI_Lobby_Equipment_6_Pet(this, Page(UI_INVEN_Hero_TAP, PetTab));
        EQ_SCRIPT_E17_ADVANTURER = new UI_Lobby_Equipment_17(this, Page(UI_INVEN_Hero_TAP, AdventurerTab));
        EQ_SCRIPT_E8_CHARM = new UI_Lobby_Equipment_8_Charm(this, Page(UI_INVEN_Treasuret_TAP, CharmTab));
        EQ_SCRIPT_E9_ARTIFACT = new UI_Lobby_Equipment_9_Artifact(this, Page(UI_INVEN_Treasuret_TAP, ArtifactTab));
        EQ_SCRIPT_E12_SOUL = new Soul_Script(this, Page(UI_INVEN_Treasuret_TAP, SoulTab));
        EQ_SCRIPT_E13_TB = new UI_Lobby_Equipment(this, Page(UI_INVEN_Treasuret_TAP, SecretBookTab));
        EQ_SCRIPT_E18_EARRING = new UI_Lobby_Equipment_18(this, Page(UI_INVEN_Treasuret_TAP, EarringTab));
        EQ_SCRIPT_E19_WING = new UI_Lobby_Equipment_19(this, Page(UI_INVEN_Treasuret_TAP, WingTab));
    }

    private UI_Lobby_Equipment_Eq GearPanel(int kind, int tab) => new(this, kind, Page(UI_INVEN_Hero_TAP, tab));
}
