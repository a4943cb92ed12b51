using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Texts;

namespace Fletchwood.Game.Core.Tables;

/// <summary>
/// The 41 read-only tables of the game's content, each a map from the key in column 0 to a row.
/// They load when the object wakes, so a scene that holds it first has its tables before any
/// controller wakes. A bad line stops its table and every later one (the log names file and line).
/// </summary>
public sealed partial class DataTableManager : Component
{
    public static DataTableManager? Instance;

    public readonly Dictionary<int, RefLanguage> refLanguage = [];
    public readonly Dictionary<int, RefInforText> refInforText = [];
    public readonly Dictionary<int, RefWeapon> refWeapon = [];
    public readonly Dictionary<int, RefArrow> refArrow = [];
    public readonly Dictionary<int, Ref3Glove> ref3Glove = [];
    public readonly Dictionary<int, Ref4Belt> ref4Belt = [];
    public readonly Dictionary<int, Ref5Ring> ref5Ring = [];
    public readonly Dictionary<int, Ref15Pet> ref15Pet = [];
    public readonly Dictionary<int, RefSkin> refSkin = [];
    public readonly Dictionary<int, Ref8Charm> ref8Charm = [];
    public readonly Dictionary<int, Ref9Artipact> ref9Artipact = [];
    public readonly Dictionary<int, Ref10Helmet> ref10Helmet = [];
    public readonly Dictionary<int, Ref11Armor> ref11Armor = [];
    public readonly Dictionary<int, RefSwordsoul> refSwordsoul = [];
    public readonly Dictionary<int, RefTB> refTB = [];
    public readonly Dictionary<int, Ref14Shoes> ref14Shoes = [];
    public readonly Dictionary<int, Ref15Neck> ref15Neck = [];
    public readonly Dictionary<int, Ref16Orbs> ref16Orbs = [];
    public readonly Dictionary<int, Ref17Advanturer> ref17Advanturer = [];
    public readonly Dictionary<int, Ref18Earing> ref18Earing = [];
    public readonly Dictionary<int, Ref19Wing> ref19Wing = [];
    public readonly Dictionary<int, RefSkinCollect> refSkinCollect = [];
    public readonly Dictionary<int, RefMonCollect> refMonCollect = [];
    public readonly Dictionary<int, RefBowCollect> refBowCollect = [];
    public readonly Dictionary<int, RefEqCollect> refEqCollect = [];
    public readonly Dictionary<int, RefEq2Collect> refEq2Collect = [];
    public readonly Dictionary<int, RefMatCollect> refMatCollect = [];
    public readonly Dictionary<int, RefMaterial> refMaterial = [];
    public readonly Dictionary<int, RefSkill> refSkill = [];
    public readonly Dictionary<int, RefFastquest> refFastquest = [];
    public readonly Dictionary<int, RefStage_Lobby> refStage_Lobby = [];
    public readonly Dictionary<int, RefStage_1> refStage_1 = [];
    public readonly Dictionary<int, RefStage_2> refStage_2 = [];
    public readonly Dictionary<int, RefStage_3> refStage_3 = [];
    public readonly Dictionary<int, RefStage_4> refStage_4 = [];
    public readonly Dictionary<int, RefStage_6> refStage_6 = [];
    public readonly Dictionary<int, RefStage_7> refStage_7 = [];
    public readonly Dictionary<int, RefStage_8> refStage_8 = [];
    public readonly Dictionary<int, RefStage_9> refStage_9 = [];
    public readonly Dictionary<int, RefStage_10> refStage_10 = [];
    public readonly Dictionary<int, RefStage_11> refStage_11 = [];

    /// <summary>Where the shipped files come from; when unset, the world's <see cref="ITableSource"/> service.</summary>
    public ITableSource? Source;

    /// <summary>The language switches of indexes 0 to 9; a language switched off shows English. EN is never read.</summary>
    public bool EN = true, KR = true, JP = true, CN = true, CHA2 = true, FRANCE = true, SPAIN = true, GER = true, POR = true, RUA = true;

    private bool loaded;

    /// <summary>True once every table loaded without a bad line (the stage sheet may still be on its way).</summary>
    public bool LoadedCleanly { get; private set; }

    /// <summary>Loads all tables once, in catalogue order.</summary>
    public void Initialize()
    {
        if (loaded)
        {
            return;
        }

        loaded = true;
        var source = Source ?? World.Services.TryGet<ITableSource>();
        if (source is null)
        {
            World.Log.Error("csv: no table source");
            return;
        }

        foreach (var spec in TableCatalog.All)
        {
            if (spec.Number == TableCatalog.StageOneTable && Down_By_Server)
            {
                StartSequence(Down_Stage_Sheet(source));
                continue;
            }

            if (LoadShipped(source, spec) is { } error)
            {
                World.Log.Error($"csv: {error}; this and every later table stay empty");
                return;
            }
        }

        LoadedCleanly = true;
        World.Log.Info("csv...LOAD done");
    }

    /// <summary>The interface text of a language text id in the current language.</summary>
    public string GetLanguageData(int l_num) => LocalisedText.Lookup(refLanguage, l_num, this, "language text");

    /// <summary>The item-name text of a name id in the current language.</summary>
    public string Get_Name_Data(int l_num) => LocalisedText.Lookup(refInforText, l_num, this, "name");

    protected override void Awake()
    {
        Instance = this;
        Initialize();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private string? LoadShipped(ITableSource source, TableSpec spec)
    {
        var file = source.Read(spec.FileName);
        return file is null ? $"{spec.FileName} is missing" : spec.Load(this, file.Text) is { } error ? $"{spec.FileName} {error}" : null;
    }
}
