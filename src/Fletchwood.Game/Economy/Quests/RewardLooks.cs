using System.Globalization;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Quests;

/// <summary>How a reward of a (type, index) grant is pictured: its sprite and the rarity of its frame.</summary>
internal static class RewardLooks
{
    private const int Plain = 1;

    public static (string Icon, int Rarity) Of(int type, int index) => type switch
    {
        EQ_TYPE.CURRENCY => (LobbyReach.Rules.Get_Eq_Sprite_Name(type, index), Plain),
        EQ_TYPE.BOX => (LobbyReach.Rules.Get_Eq_Sprite_Name(type, index), LobbyReach.Rules.Get_Rare_Box(index)),
        _ => (LobbyReach.Rules.Get_Eq_Sprite_Name(type, index), LobbyReach.Rules.Get_Rare_Equipment(index, type)),
    };

    /// <summary>"x" and the count, or nothing for a single item.</summary>
    public static string Times(int count) => count == 1 ? "" : "x" + count.ToString(CultureInfo.InvariantCulture);

    public static string Number(double n) => LobbyReach.Rules.Get_String_Number_Gold(n);
}
