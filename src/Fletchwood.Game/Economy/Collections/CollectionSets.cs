namespace Fletchwood.Game.Economy.Collections;

/// <summary>The six families, by the code the row effects name them with.</summary>
internal static class CollectionSets
{
    public static readonly CollectionSet Monster = new MonsterSet();
    public static readonly CollectionSet Bow = new BowSet();
    public static readonly CollectionSet Equipment = GearSet.First;
    public static readonly CollectionSet Material = new MaterialSet();
    public static readonly CollectionSet Equipment2 = GearSet.Second;
    public static readonly CollectionSet Skin = new SkinSet();

    /// <summary>In the order of the collection page's tabs: monster, bow, equipment, material, skin, equipment 2.</summary>
    public static readonly CollectionSet[] Tabs = [Monster, Bow, Equipment, Material, Skin, Equipment2];
}
