/*
 * Rolls what a dead enemy leaves behind and has ItemManager spawn it at the given position. Each
 * drop kind makes its own roll from 0 to 100 against a percentage, so one enemy can leave several
 * things. Map materials, soul materials and the boss stone are raised by the rule book's drop
 * bonus, while the double-drop event lifts all but the soul materials and the boss's certain
 * common material. With no ItemManager instance nothing is spawned.
 */
using System.Numerics;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Hunt.Lobby.Registry;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>The lobby's drop rules, rolled when an enemy dies: materials, potions and soul materials.</summary>
public sealed partial class GameScript_ZUV
{
    private const float CommonMaterialChance = 20;
    private const float CommonMaterialChanceEvent = 30;
    private const float PotionChance = 7;
    private const float PotionChanceEvent = 14;
    private const int FirstCommonMaterial = 1;
    private const int LastCommonMaterial = 5;
    private const int RainbowStone = 56;
    private const float RainbowBase = 5;
    private const float RainbowPerLevel = 0.01f;
    private const float PotionLift = 1;

    public void Drop_Item_enemy(Vector3 pos)
    {
        // Drawn before the chance roll, so it uses up a random number even when nothing drops;
        // moving it would change the sequence of draws.
        var common = CommonMaterial();
        if (Roll() <= (DropEvent ? CommonMaterialChanceEvent : CommonMaterialChance))
        {
            ItemManager.instance?.Drop_Material(common, pos);
        }

        DropMapMaterial(Drop_Mat_1_Persent, Drop_Mat_1_Index, pos);
        DropMapMaterial(Drop_Mat_2_Persent, Drop_Mat_2_Index, pos);
    }

    public void Drop_Potion(Vector3 pos)
    {
        // The test is reversed here: a roll above the chance leaves without a drop.
        if (Roll() > (DropEvent ? PotionChanceEvent : PotionChance))
        {
            return;
        }

        var kind = this.RandomSource().Range(0, PotionKinds);
        // A kind without a template drops nothing; no other kind is tried.
        if (ItemManager.instance is { } items && ItemManager.At(items.Item_potions, kind) is { } template)
        {
            items.Spawn(template, pos + new Vector3(0, PotionLift, 0), items.Transform.Rotation);
        }
    }

    public void Drop_Soul_Material(Vector3 pos, int soul_index, float persent_drop_soul)
    {
        var p = persent_drop_soul;
        // The bonus is a fraction of the base chance: 4 percent with a bonus of 0.5 gives 2 + 4 =
        // 6 percent.
        if (Roll() <= (p * Rules.Get_Total_Drop_Item_Up_float()) + p)
        {
            ItemManager.instance?.Drop_Soul_Material(soul_index, pos);
        }
    }

    public void Drop_Item_enemy_boss(Vector3 pos)
    {
        // A boss leaves one common material without a roll; only the stone below is left to
        // chance.
        ItemManager.instance?.Drop_Material(CommonMaterial(), pos);
        // The base chance grows with the map level: at level 200 it is 2 + 5 = 7 percent. A bonus
        // of 0.5 makes it 10.5, and the event adds another 7 for 17.5.
        var a = (MAP_LV * RainbowPerLevel) + RainbowBase;
        if (Roll() <= a + (a * Rules.Get_Total_Drop_Item_Up_float()) + (DropEvent ? a : 0))
        {
            ItemManager.instance?.Drop_Material(RainbowStone, pos);
        }
    }

    private void DropMapMaterial(float p, int material, Vector3 pos)
    {
        // Bonus and event each add to the base and do not multiply each other: 4 percent with a
        // bonus of 0.5 during the event is 2 + 4 + 4 = 10.
        if (Roll() <= (p * Rules.Get_Total_Drop_Item_Up_float()) + p + (DropEvent ? p : 0))
        {
            ItemManager.instance?.Drop_Material(material, pos);
        }
    }

    /// <summary>
    /// The integer range leaves out its upper end, hence the + 1 that makes the last material
    /// possible.
    /// </summary>
    private int CommonMaterial() => this.RandomSource().Range(FirstCommonMaterial, LastCommonMaterial + 1);

    /// <summary>A chance roll: a float from 0 to 100, both ends possible.</summary>
    private float Roll() => this.RandomSource().Range(0f, 100f);

    /// <summary>
    /// Without an IEventFlags neighbour the event counts as off.
    /// </summary>
    private bool DropEvent => this.Neighbour<IEventFlags>()?.ON_Event_Drop2x ?? false;
}
