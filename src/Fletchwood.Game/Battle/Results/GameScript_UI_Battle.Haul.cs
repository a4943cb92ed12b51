/*
 * Adds up what a run earns in plain fields that the result panel reads when the run ends. Material
 * and soul pickups are also passed to the HUD strip when there is one.
 */
namespace Fletchwood.Game.Battle;

/// <summary>The run's haul: what the hero picks up and the enemies give, kept here until a won run banks it.</summary>
public sealed partial class GameScript_UI_Battle
{
    public const int Materials = 200;
    public const int SoulMaterials = 500;

    /// <summary>The strip shows soul materials under this code.</summary>
    private const int SoulStripCode = 999;

    public int GET_GOLD_STAGE_DEFAULT;
    public int GET_RUBY;
    public int GET_BCOIN;
    public int GET_GOLD;
    public int GET_EXP;
    public int GET_EXP_PET;
    public int[] GET_MATERIALS = new int[Materials];
    public int[] GET_SOUL_MATERIALS = new int[SoulMaterials];
    public bool GET_EQ1;
    public bool GET_EQ2;
    public int GET_EQ1_TYPE_END = 1;
    public int GET_EQ1_INDEX_END = 1;
    public int GET_EQ2_TYPE_END = 1;
    public int GET_EQ2_INDEX_END = 1;

    public void GetGold_Battle(int amount) => GET_GOLD += amount;

    public void Plus_Material_UI(int index, int count)
    {
        // An index outside 0 to 199 is dropped without an error: nothing is counted and the strip
        // shows nothing.
        if (index >= 0 && index < Materials)
        {
            GET_MATERIALS[index] += count;
            Strip?.Get_Item(index, count);
        }
    }

    public void Plus_Soul_Material(int index, int count)
    {
        if (index >= 0 && index < SoulMaterials)
        {
            GET_SOUL_MATERIALS[index] += count;
            Strip?.Get_Item(SoulStripCode, count);
        }
    }

    public void GetExp(int exp)
    {
        // A hero at the level cap gathers no experience; the pet's total below has no such test
        // and keeps growing.
        if (LV < Rules.MAX_LV_HERO)
        {
            GET_EXP += Rules.Get_Exp_by_PlayerLv(exp, true);
        }
    }

    /// <summary>
    /// The passive bonus is worked out from the raw amount and added on top of it.
    /// </summary>
    public void GetExp_Pet(int exp) => GET_EXP_PET += exp + Rules.Plus_Exp_Passive(exp);
}
