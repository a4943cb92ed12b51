using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Lobby.Unlocks;

/// <summary>The feature whose parent badge a rule lights.</summary>
internal enum BadgeParent : byte
{
    None,
    Hero,
    Skill,
    Craft,
    Treasure,
    Dungeon,
    Shop,
    Shop_Ads,
    Collection,
    Book,
    PotionShop_In_Battle,
}

/// <summary>
/// One red-badge rule: from its gate level on, when its count is above 0, it shows its tab badges
/// (given the count) and lights its parent.
/// </summary>
internal sealed record BadgeRule(Func<BadgeReads, bool> Gate, BadgeParent Parent, Func<BadgeReads, int> Count, Action<Lobby_Unlock_UI_Script, int> Show)
{
    public static BadgeRule When(Func<BadgeReads, bool> gate, BadgeParent parent, Func<BadgeReads, bool> holds, Func<Lobby_Unlock_UI_Script, IEnumerable<GameObject?>> badges) =>
        new(gate, parent, r => holds(r) ? 1 : 0, (s, _) =>
        {
            foreach (var b in badges(s))
            {
                b?.SetActive(true);
            }
        });
}
