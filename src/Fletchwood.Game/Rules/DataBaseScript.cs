using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules;

/// <summary>
/// The rule book: every number of the game is worked out here from the save record, the tables
/// and the constants below. It keeps no state of its own and caches nothing, so a change to the
/// record shows at the next call. Each family of operations lives in its own partial file.
/// </summary>
public sealed partial class DataBaseScript : Component
{
    /// <summary>The rule book of the current scene; the only way to reach it.</summary>
    public static DataBaseScript? instance;

    // Highest item index of each kind. The scene may raise a cap when it ships more rows.
    public int WEAPON_INDEX_MAX = IndexCaps.Bow;
    public int MAX_INDEX_ARROW = IndexCaps.Arrow;
    public int MAX_INDEX_GLOVE = IndexCaps.Glove;
    public int MAX_INDEX_BELT = IndexCaps.Belt;
    public int MAX_INDEX_RING = IndexCaps.Ring;
    public int MAX_INDEX_PET = IndexCaps.Pet;
    public int MAX_INDEX_SKIN = IndexCaps.Skin;
    public int MAX_INDEX_CHARM = IndexCaps.Charm;
    public int MAX_INDEX_ARTIPACT = IndexCaps.Artifact;
    public int MAX_INDEX_EQ_10_HELMET = IndexCaps.Helmet;
    public int MAX_INDEX_EQ_11_ARMOR = IndexCaps.Armor;
    public int MAX_INDEX_SWORDSOUL = IndexCaps.Soul;
    public int MAX_INDEX_TB = IndexCaps.SecretBook;
    public int MAX_INDEX_EQ_14_SHOES = IndexCaps.Shoes;
    public int MAX_INDEX_EQ_15_NECKLASS = IndexCaps.Necklace;
    public int MAX_INDEX_EQ_16_ORBS = IndexCaps.Orbs;
    public int MAX_INDEX_ADVANTURER = IndexCaps.Adventurer;
    public int MAX_INDEX_EQ_18_EARRING = IndexCaps.Earring;
    public int MAX_INDEX_EQ_19_WING = IndexCaps.Wing;

    /// <summary>Highest material index the material picker draws from.</summary>
    public int MAX_INDEX_MATERIAL = 100;

    // Collection counts of the six families.
    public int MAX_SKINCL_INDEX = 150;
    public int MAX_MONCL_INDEX = 100;
    public int MAX_BOWCL_INDEX = 36;
    public int MAX_EQCL_INDEX = 30;
    public int MAX_EQ2CL_INDEX = 30;
    public int MAX_MATCL_INDEX = 25;

    /// <summary>Last world stage of the lobby hunt.</summary>
    public int MAX_STAGE_Hunting_Ground = 100;

    /// <summary>Highest hero level; no experience is granted at it.</summary>
    public int MAX_LV_HERO = 100;

    /// <summary>Last stage of each dungeon mode, by mode; the scene fills it.</summary>
    public int[] MAX_STAGE_DUNGEONS = new int[DungeonModeCount];

    private const int DungeonModeCount = 12;

    /// <summary>Where the record comes from; the live owner's unless a test hands in its own.</summary>
    internal Func<DataManager.GameData>? RecordSource;

    /// <summary>Where the tables come from; the scene's unless a test hands in its own.</summary>
    internal DataTableManager? TableSource;

    /// <summary>The live save record, read afresh on every call (a cloud load replaces the object).</summary>
    internal DataManager.GameData Record => RecordSource?.Invoke() ?? DataManager.Instance.gameData;

    internal DataTableManager Tables =>
        TableSource ?? DataTableManager.Instance ?? throw new InvalidOperationException("The rule book was asked before the tables were up.");

    // Published on waking rather than on first run: the controllers of the scene read the rules when they wake.
    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
