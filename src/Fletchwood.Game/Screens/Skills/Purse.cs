using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>
/// What the player holds as the hunt holds it now: the handlers pay from it and the buttons light
/// by it. Between saves the hunt's pick-ups make it larger than what the record last wrote.
/// </summary>
internal interface IPurse
{
    double Gold { get; }

    int Material(int index);
}

internal static class Purse
{
    /// <summary>The hunt's wallet; the record where no hunt runs.</summary>
    public static IPurse Live => Current.Hunt is { } hunt ? new LivePurse(hunt) : new SavedPurse();

    private sealed class SavedPurse : IPurse
    {
        public double Gold => Current.Record.gold;

        public int Material(int index) => Slots.At(Current.Record.Material_Have, index);
    }

    private sealed class LivePurse(GameScript_ZUV hunt) : IPurse
    {
        public double Gold => hunt.Now_Gold();

        public int Material(int index) => hunt.Now_Material(index);
    }
}
