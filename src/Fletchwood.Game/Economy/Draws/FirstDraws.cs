using Fletchwood.Engine.Platform;
using Fletchwood.Game.Core.Save;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>
/// The very first draw of skins, bows and arrows at each odds: it replaces the rolled rarity once,
/// and the flag it sets stays for the life of the record, whatever the draw's source.
/// </summary>
internal static class FirstDraws
{
    private const float FullChance = 100f;

    private static readonly Rule[] Rules =
    [
        new(DrawFamily.Skin, DRAW_TYPE.NORMAL, d => d.FIRST_DRAW_SKIN, d => d.FIRST_DRAW_SKIN = true, new(5, 3, 2), new(5, 2, 3)),
        new(DrawFamily.Skin, DRAW_TYPE.RARE, d => d.FIRST_DRAW_SKIN_RARE, d => d.FIRST_DRAW_SKIN_RARE = true, new(25, 4, 3), new(25, 4, 3)),
        new(DrawFamily.Bow, DRAW_TYPE.NORMAL, d => d.FIRST_DRAW_WAND, d => d.FIRST_DRAW_WAND = true, new(5, 3, 2), Pick.Always(3)),
        new(DrawFamily.Bow, DRAW_TYPE.RARE, d => d.FIRST_DRAW_WAND_RARE, d => d.FIRST_DRAW_WAND_RARE = true, new(10, 4, 3), new(10, 4, 3)),
        new(DrawFamily.Arrow, DRAW_TYPE.NORMAL, d => d.FIRST_DRAW_MAGIC, d => d.FIRST_DRAW_MAGIC = true, Pick.Always(3), Pick.Always(3)),
        new(DrawFamily.Arrow, DRAW_TYPE.RARE, d => d.FIRST_DRAW_MAGIC_RARE, d => d.FIRST_DRAW_MAGIC_RARE = true, Pick.Always(4), Pick.Always(4)),
    ];

    /// <summary>The rarity that replaces the rolled one, marking the flag; null once the flag is set or for other draws.</summary>
    public static int? Replace(DataManager.GameData d, DrawFamily family, int drawType, int pulls, IRandomSource random)
    {
        var rule = Array.Find(Rules, r => r.Family == family && r.DrawType == drawType);
        if (rule is null || rule.Done(d))
        {
            return null;
        }

        rule.Mark(d);
        return (pulls == Pulls.Eleven ? rule.Eleven : rule.One).Roll(random);
    }

    /// <summary>Below <paramref name="Under"/> percent the rarity <paramref name="Below"/>, otherwise <paramref name="Otherwise"/>.</summary>
    private readonly record struct Pick(float Under, int Below, int Otherwise)
    {
        public static Pick Always(int rare) => new(0, rare, rare);

        public int Roll(IRandomSource random) => Under > 0 && random.Range(0f, FullChance) < Under ? Below : Otherwise;
    }

    private sealed record Rule(DrawFamily Family, int DrawType, Func<DataManager.GameData, bool> Done, Action<DataManager.GameData> Mark, Pick One, Pick Eleven);
}
