using System.Numerics;
using Fletchwood.Game.Core;
using Fletchwood.Game.Hunt.Lobby.Registry;
using Fletchwood.Game.Rules.Recipes;

namespace Fletchwood.Game.Battle;

/// <summary>The chest king's clock ran out: the damage dealt to it is the score, and pays gold and mana stones.</summary>
public static class ChestKingPay
{
    /// <summary>Damage above this counts as <see cref="ScoreAboveCap"/>, a tenth of it.</summary>
    public const double ScoreCap = 1_000_000_000;

    public const double ScoreAboveCap = 100_000_000;

    private const int LeastGoldPiles = 1;
    private const int MostGoldPiles = 5;
    private const int LeastStonePiles = 3;
    private const int MostStonePiles = 9;

    public static void Drop(GameScript_UI_Battle c, double damage, Vector3 pos)
    {
        // A score past the cap falls back to a tenth of it; the best already banked is kept by the banking.
        if (damage > ScoreCap)
        {
            damage = ScoreAboveCap;
        }

        c.MAX_SCORE = (int)damage;
        var rules = c.Rules;
        c.Result.Score(BattleText.Score + rules.Get_String_Number_Gold(damage));
        var random = c.RandomSource();
        var items = ItemManager.instance is { IsDestroyed: false } i ? i : null;
        var g = rules.Get_Drop_Gold_by_ChestKing(damage);
        var p = random.Range(LeastGoldPiles, MostGoldPiles + 1);
        var size = rules.Get_Gold_Index(g / p);
        for (var k = 0; k < p; k++)
        {
            items?.Drop_Gold(size, Math.Max(1, g / p), pos);
        }

        var m = rules.Get_Drop_ManaStone_by_ChestKing(damage);
        var q = random.Range(LeastStonePiles, MostStonePiles + 1);
        for (var k = 0; k < q; k++)
        {
            items?.Drop_Material_Number(MaterialCodes.MANA_STONE, Math.Max(1, m / q), pos);
        }
    }
}
