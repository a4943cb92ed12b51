using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Lobby.Feedback.Flash;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Widgets;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>
/// The pops and effects of the skill menu's screens: each screen's head is the widget its
/// purchases pop and glow on. The service may be missing (a test scene): the action goes without.
/// </summary>
internal static class SkillEffects
{
    private static UIEF_W_Script? Widgets => UIEF_W_Script.instance is { IsDestroyed: false } w ? w : null;

    /// <summary>The pop of a widget, made once.</summary>
    public static UI_MOVE Pop(GameObject widget) => widget.GetComponent<UI_MOVE>() ?? widget.Add(PopClip.Widget());

    public static void Register(GameObject skillHead)
    {
        if (Widgets is { } w)
        {
            w.UI_SKILL_SCALE = Pop(skillHead);
        }
    }

    public static void RegisterPotion(GameObject potionHead)
    {
        if (Widgets is { } w)
        {
            w.UI_SKILL_POTION_SCALE = Pop(potionHead);
        }
    }

    public static void RegisterMagicArrow(GameObject magicArrowHead)
    {
        if (Widgets is { } w)
        {
            w.UI_MAGIC_ARROW_SCALE = Pop(magicArrowHead);
        }
    }

    /// <summary>The skill's head pops and glows: the level-up flash for an orb, the advance flash for an advance.</summary>
    public static void Skill(int k, int effect)
    {
        Widgets?.TO_SCALE_UI_SKILL(k);
        Widgets?.TO_LUMO_EF_SKILL(k, effect);
    }

    public static void Potion(int p, int effect)
    {
        Widgets?.TO_SCALE_UI_SKILL_POTION(p);
        Widgets?.TO_LUMO_EF_SKILL_POTION(p, effect);
    }

    /// <summary>A line of the message service in one of its styles.</summary>
    public static void Message(string text, int style) =>
        (EffectManager.instance is { IsDestroyed: false } m ? m : null)?.SystemMessage(text, style);

    public static void MagicArrow(int effect)
    {
        Widgets?.TO_SCALE_UI_MAGIC_ARROW();
        Widgets?.TO_LUMO_EF_MAGIC_ARROW(effect);
    }
}
