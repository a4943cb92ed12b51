namespace Fletchwood.Game.Economy.Collections;

/// <summary>A monster collection row.</summary>
public sealed class BTN_MonCollect : CollectionRow
{
    internal override CollectionSet Set => CollectionSets.Monster;

    internal override void Register(Lobby_Collection controller) => controller.toenable_mon_collection(SCL_Numb);

    internal override void LevelUp(Lobby_Collection controller) => controller.toupgrade_mon_collection(SCL_Numb);
}

/// <summary>A bow collection row.</summary>
public sealed class BTN_BowCollect : CollectionRow
{
    internal override CollectionSet Set => CollectionSets.Bow;

    internal override void Register(Lobby_Collection controller) => controller.toenable_bow_collection(SCL_Numb);
}

/// <summary>An equipment collection row: <see cref="EQCL_TYPE"/> 1 the glove, belt, ring and pet sets, otherwise the helmet, armor, shoes and necklace sets.</summary>
public sealed class BTN_EqCollect : CollectionRow
{
    public int EQCL_TYPE = 1;

    internal override CollectionSet Set => EQCL_TYPE == 1 ? CollectionSets.Equipment : CollectionSets.Equipment2;

    internal override void Register(Lobby_Collection controller)
    {
        if (EQCL_TYPE == 1)
        {
            controller.toenable_eq_collection(SCL_Numb);
        }
        else
        {
            controller.toenable_eq2_collection(SCL_Numb);
        }
    }
}

/// <summary>A material collection row.</summary>
public sealed class BTN_MatCollect : CollectionRow
{
    internal override CollectionSet Set => CollectionSets.Material;

    internal override void Register(Lobby_Collection controller) => controller.toenable_mat_collection(SCL_Numb);

    internal override void LevelUp(Lobby_Collection controller) => controller.toupgrade_mat_collection(SCL_Numb);
}

/// <summary>A skin collection row: it holds while its skins are owned, and has no button.</summary>
public sealed class BTN_SkinCollect : CollectionRow
{
    internal override CollectionSet Set => CollectionSets.Skin;

    internal override void Register(Lobby_Collection controller)
    {
    }
}
