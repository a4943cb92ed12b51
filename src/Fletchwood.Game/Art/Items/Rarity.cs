namespace Fletchwood.Game.Art.Items;

/// <summary>The rarity colours, pure as the frames and names show them (1-7 and the element grades 11-15).</summary>
public static class Rarity
{
    public static readonly IReadOnlyDictionary<int, string> Colour = new Dictionary<int, string>
    {
        [1] = "#FFFFFF",
        [2] = "#00FF00",
        [3] = "#00A0FF",
        [4] = "#FF0000",
        [5] = "#FF00FF",
        [6] = "#FFEB04",
        [7] = "#FFA400",
        [11] = "#FFA400",
        [12] = "#00A0FF",
        [13] = "#00FF0C",
        [14] = "#C900AA",
        [15] = "#FFF800",
    };
}
