using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Feedback.Flash;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Services.Social;

namespace Fletchwood.Game.Economy.Tracking;

/// <summary>How the economy's screens reach the lobby around them: the hunt's wallet and save road, the feedback services, the rules and the texts.</summary>
internal static class LobbyReach
{
    /// <summary>The hunt of this lobby, or null outside it.</summary>
    public static GameScript_ZUV? Hunt => GameScript_ZUV.instance is { IsDestroyed: false } h ? h : null;

    public static DataManager.GameData Record => DataManager.Instance.gameData;

    public static DataBaseScript Rules => HuntRules.Book;

    /// <summary>No popup holds the input gate.</summary>
    public static bool UiActive => State_Manager.Live is not { UI_ACTIVE: false };

    public static EffectManager? Messages(this Component c) => c.Neighbour<EffectManager>();

    public static EffectManager_Click? Sounds(this Component c) => c.Neighbour<EffectManager_Click>();

    public static UIEF_W_Script? Flash(this Component c) => c.Neighbour<UIEF_W_Script>();

    /// <summary>The language text, or the empty text before the tables are up.</summary>
    public static string Text(int id) => LocalisedText.Say(id);

    /// <summary>Shows a text on a label in the face of the player's language.</summary>
    public static void Say(Label label, string text) => LocalisedText.Show(label, text);

    /// <summary>Signed in to the game services of this scene: the check-in, rare crafts and rare skin merges need it.</summary>
    public static bool SignedIn(this Component c) =>
        SocialManager.instance is { IsDestroyed: false } social && social.GameObject.World == c.World && social.IsLgoined_Activity();

    /// <summary>Saves through the hunt's road (the plain save, no power popup).</summary>
    public static void Save() => Hunt?.PlayerData_Save();
}
