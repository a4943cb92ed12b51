/*
 * Ties each stone page's title to its own slot in the level-up widget. A page calls Register once,
 * from its constructor, and the panel calls Raised after a stone level has been paid for and
 * saved. Both switch on the stone's tab and must keep matching cases, or a level would animate
 * another stone's title. Without a live widget both do nothing.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Lobby.Feedback.Flash;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Screens.Abilities;

/// <summary>The pop and glow of each stone's page after a level; each stone has its own widget.</summary>
internal static class StoneEffects
{
    /// <summary>
    /// Asked again on each use, because the instance can be missing or already destroyed.
    /// </summary>
    private static UIEF_W_Script? Widgets => UIEF_W_Script.instance is { IsDestroyed: false } w ? w : null;

    public static void Register(Stone stone, GameObject head)
    {
        if (Widgets is not { } w)
        {
            return;
        }

        var pop = SkillEffects.Pop(head);
        switch (stone.Tab)
        {
            case SkillMenuTab.IceStone:
                w.UI_ICESTONE_SCALE = pop;
                break;
            case SkillMenuTab.LightStone:
                w.UI_LIGHTSTONE_SCALE = pop;
                break;
            case SkillMenuTab.DarkStone:
                w.UI_DARKSTONE_SCALE = pop;
                break;
            // Fire stone has no case of its own, so a further stone without one would overwrite
            // its slot.
            default:
                w.UI_FIRESTONE_SCALE = pop;
                break;
        }
    }

    /// <summary>
    /// The stone comes from a lookup by ability index, which gives null when no family holds that
    /// index.
    /// </summary>
    public static void Raised(Stone? stone)
    {
        if (Widgets is not { } w || stone is null)
        {
            return;
        }

        switch (stone.Tab)
        {
            case SkillMenuTab.IceStone:
                w.TO_SCALE_UI_ICESTONE();
                w.TO_LUMO_EF_ICESTONE(WidgetEffects.LevelUp);
                break;
            case SkillMenuTab.LightStone:
                w.TO_SCALE_UI_LIGHTSTONE();
                w.TO_LUMO_EF_LIGHTSTONE(WidgetEffects.LevelUp);
                break;
            case SkillMenuTab.DarkStone:
                w.TO_SCALE_UI_DARKSTONE();
                w.TO_LUMO_EF_DARKSTONE(WidgetEffects.LevelUp);
                break;
            default:
                w.TO_SCALE_UI_FIRESTONE();
                w.TO_LUMO_EF_FIRESTONE(WidgetEffects.LevelUp);
                break;
        }
    }
}
