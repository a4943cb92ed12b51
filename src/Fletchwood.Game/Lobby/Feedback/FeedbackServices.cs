using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Lobby.Feedback.Seams;

namespace Fletchwood.Game.Lobby.Feedback;

/// <summary>Short ways for the feedback components to reach the switches, rules and panels of their scene.</summary>
internal static class FeedbackServices
{
    /// <summary>A switch preference: 0 (also an absent key or no store) means on.</summary>
    public static bool SwitchedOff(this Component c, string key) =>
        c.World.Services.TryGet<IPreferenceStore>()?.GetInt(key) is { } v && v != 0;

    /// <summary>One-shot sounds are silent while "effectoff" is non-zero.</summary>
    public static bool EffectsOff(this Component c) => c.SwitchedOff(PrefKeys.effectoff);

    public static IPopupRules Rules(this Component c) => c.Neighbour<IPopupRules>() ?? RuleBookLookups.Instance;

    public static IPopupPanels? Panels(this Component c) => c.Neighbour<IPopupPanels>();

    /// <summary>The interface text of a language id, empty while the tables are not up.</summary>
    public static string Say(int id) => LocalisedText.Say(id);

    public static void OpenGate()
    {
        if (State_Manager.Live is { } s)
        {
            s.UI_ACTIVE = true;
        }
    }

    public static void CloseGate()
    {
        if (State_Manager.Live is { } s)
        {
            s.UI_ACTIVE = false;
        }
    }
}
