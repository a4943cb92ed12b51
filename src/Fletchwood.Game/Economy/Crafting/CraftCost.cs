using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Crafting;

/// <summary>What a craft takes: materials and gold, eleven times over for an eleven-fold craft.</summary>
public sealed record CraftCost((int Material, int Count)[] Materials, double Gold)
{
    /// <summary>An equipment recipe {material A, count A, material B, count B, gold}.</summary>
    public static CraftCost Of_Equipment(int[] recipe) => new(
        [(recipe[Craft_Recipe.MAT_A], recipe[Craft_Recipe.COUNT_A]), (recipe[Craft_Recipe.MAT_B], recipe[Craft_Recipe.COUNT_B])],
        recipe[Craft_Recipe.GOLD]);

    /// <summary>A material recipe {source, count, gold}.</summary>
    public static CraftCost Of_Material(int[] recipe) =>
        new([(recipe[Craft_Material_Recipe.SOURCE], recipe[Craft_Material_Recipe.COUNT])], recipe[Craft_Material_Recipe.GOLD]);

    /// <summary>The live wallet holds every material and the gold, <paramref name="times"/> over.</summary>
    public bool Affordable(GameScript_ZUV wallet, int times) =>
        wallet.Now_Gold() >= Gold * times && Materials.All(m => wallet.Now_Material(m.Material) >= m.Count * times);

    /// <summary>Takes the gold, then each material.</summary>
    public void Pay(GameScript_ZUV wallet, int times)
    {
        wallet.Minus_Gold(Gold * times);
        foreach (var (material, count) in Materials)
        {
            wallet.Minus_Material(material, count * times);
        }
    }
}
