using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Game.Economy.Collections;

/// <summary>
/// Registers collections and raises their levels. Each handler tests what its row's button offers
/// (not yet registered, or below the top level, and enough of everything) and spends nothing otherwise.
/// </summary>
public sealed class Lobby_Collection : Component
{
    public const int RowEffect = 9;

    private const int RegisterSound = 1;

    public static Lobby_Collection? instance;

    // The rows by collection number, as the lists build them.
    public GameObject?[] UIOB_0_MONCL = new GameObject?[501];
    public GameObject?[] UIOB_1_BOWCL = new GameObject?[201];
    public GameObject?[] UIOB_2_EQCL = new GameObject?[201];
    public GameObject?[] UIOB_3_MATCL = new GameObject?[501];
    public GameObject?[] UIOB_4_EQ2CL = new GameObject?[201];

    public void toenable_mon_collection(int n) => Register(CollectionSets.Monster, n);

    public void toupgrade_mon_collection(int n) => LevelUp(CollectionSets.Monster, n);

    public void toenable_bow_collection(int n) => Register(CollectionSets.Bow, n);

    public void toenable_eq_collection(int n) => Register(CollectionSets.Equipment, n);

    public void toenable_eq2_collection(int n) => Register(CollectionSets.Equipment2, n);

    public void toenable_mat_collection(int n) => Register(CollectionSets.Material, n);

    public void toupgrade_mat_collection(int n) => LevelUp(CollectionSets.Material, n);

    /// <summary>Lays effect <paramref name="ef_num"/> on every place of row <paramref name="index"/> of a family (0 to 4).</summary>
    public void Upgrade_UI_In_UIOB(int type, int index, int ef_num)
    {
        if (Rows(type) is { } rows && (uint)index < (uint)rows.Length)
        {
            rows[index]?.SendMessage(CollectionRow.EffectMessage, ef_num);
        }
    }

    /// <summary>The badges are worked out by the lobby's badge pass; nothing is left to do here.</summary>
    public void Check_RedON_Collection()
    {
    }

    /// <summary>Every save redraws the open page, and the rows with it; nothing is left to do here.</summary>
    public void SetUI_Colletion()
    {
    }

    internal GameObject?[]? Rows(int type) => type switch
    {
        0 => UIOB_0_MONCL,
        1 => UIOB_1_BOWCL,
        2 => UIOB_2_EQCL,
        3 => UIOB_3_MATCL,
        4 => UIOB_4_EQ2CL,
        _ => null,
    };

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private void Register(CollectionSet set, int n)
    {
        if (!set.CanRegister(n))
        {
            return;
        }

        set.Take(n, levelUp: false);
        LobbyReach.Save();
        this.Sounds()?.AudioPlay_Get_Item(RegisterSound);
        Upgrade_UI_In_UIOB(set.Code, n, RowEffect);
    }

    private void LevelUp(CollectionSet set, int n)
    {
        if (!set.CanLevelUp(n))
        {
            return;
        }

        set.Take(n, levelUp: true);
        LobbyReach.Save();
        this.Sounds()?.AudioPlay_Upgrade(0);
        Upgrade_UI_In_UIOB(set.Code, n, RowEffect);
    }
}
