namespace Fletchwood.Game.Rules;

// How the hero's level and the experience-gain stat turn base experience into experience gained.
public sealed partial class DataBaseScript
{
    /// <summary>
    /// The multiplier by hero level, as (highest level of the band, multiplier). Level 0 and
    /// below take the first band. Early levels race; late levels crawl.
    /// </summary>
    private static readonly (int UpTo, float M)[] ExpByLevel =
    [
        (10, 5000f), (20, 10f), (25, 4f), (30, 2f), (40, 0.2f), (50, 0.1f),
        (60, 0.04f), (70, 0.01f), (80, 0.001f), (90, 0.0005f), (int.MaxValue, 0.0001f),
    ];

    /// <summary>
    /// The experience the hero gains from <paramref name="getexp_"/>. Without
    /// <paramref name="bool_with_by_playerlv_"/> (ordinary lobby enemies) the level can only lower it.
    /// </summary>
    public int Get_Exp_by_PlayerLv(int getexp_, bool bool_with_by_playerlv_)
    {
        var m = ExpMultiplier(Record.playerLevel);
        if (m > 1f && !bool_with_by_playerlv_)
        {
            m = 1f;
        }

        var e = Math.Max((int)(m * getexp_), 1);
        var u = Get_Total_Exp_Up();
        var b = (int)((float)u * e * Persent);
        if (u > 0 && b <= 1)
        {
            b = 1;
        }

        return e + b;
    }

    /// <summary>The experience-gain bonus on an amount: at least 1 while there is any gain.</summary>
    public int Plus_Exp_Passive(int default_exp)
    {
        var u = Get_Total_Exp_Up();
        var b = (int)((float)default_exp * u * Persent);
        return u > 0 && b <= 1 ? 1 : b;
    }

    private static float ExpMultiplier(int level)
    {
        foreach (var (upTo, m) in ExpByLevel)
        {
            if (level <= upTo)
            {
                return m;
            }
        }

        return ExpByLevel[^1].M;
    }
}
