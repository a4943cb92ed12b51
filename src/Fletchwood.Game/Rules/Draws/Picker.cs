using Fletchwood.Engine.Platform;

namespace Fletchwood.Game.Rules.Draws;

/// <summary>Picks a random item index by rejection: uniform keys from 1 to the cap until one is accepted.</summary>
internal static class Picker
{
    public const int Tries = 10000;

    /// <summary>Answered when no try was accepted; the caller grants it.</summary>
    public const int Fallback = 1;

    private const int FirstItem = 1;

    public static int Pick(IRandomSource random, ILog log, int cap, Func<int, bool> accept)
    {
        for (var i = 0; i < Tries; i++)
        {
            var key = random.Range(FirstItem, cap + 1);
            if (accept(key))
            {
                return key;
            }
        }

        log.Error("Unlimit Bug");
        return Fallback;
    }
}
