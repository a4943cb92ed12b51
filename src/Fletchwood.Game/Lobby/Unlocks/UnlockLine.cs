/*
 * Finds the feature whose opening level equals the given one and returns its announcement as three
 * texts, or three empty ones.
 */
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Lobby.Panels;

namespace Fletchwood.Game.Lobby.Unlocks;

/// <summary>The "[New] feature" line of a level that opens a main feature, first match winning.</summary>
internal static class UnlockLine
{
    /// <summary>
    /// Order decides ties: if two features share a level, only the earlier one is announced.
    /// </summary>
    private static readonly (Func<Unlock_Lv_Manager, int> Level, int Text)[] Features =
    [
        (m => m.LV_Hero_BTN, TextId.Hero),
        (m => m.LV_Skill_BTN, TextId.Skills),
        (m => m.LV_CRAFT_BTN, TextId.Craft),
        (m => m.LV_Shop_BTN, TextId.Shop),
        (m => m.LV_Potion_On, TextId.Potions),
        (m => m.LV_BTN_BREAK, TextId.Dismantle),
        (m => m.Tap_MagicShop, TextId.SupplyShop),
    ];

    public static string[] For(Unlock_Lv_Manager levels, int level)
    {
        foreach (var (at, text) in Features)
        {
            // Equality, not "at least", limits the line to the opening level: with UnlockLevels, 7
            // gives Skills and 8 gives empty texts.
            if (at(levels) == level)
            {
                return ["[" + ShellText.Get(TextId.New) + "]", ShellText.Get(text), ""];
            }
        }

        return ["", "", ""];
    }
}
