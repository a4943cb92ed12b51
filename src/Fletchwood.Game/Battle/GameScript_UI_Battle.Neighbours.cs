/*
 * Looks up the objects the battle relies on but does not own. Each property searches again on
 * every read, so a service that appears late or is destroyed is noticed without any cached
 * reference to reset. Rules throws when missing, while the others give null or a fallback and
 * callers must allow for that.
 */
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Hunt.Lobby.Seams;
using Fletchwood.Game.Lobby.Feedback.CombatTexts;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Battle;

/// <summary>The services around the battle, each absent until its owner is up.</summary>
public sealed partial class GameScript_UI_Battle
{
    public DataBaseScript Rules => DataBaseScript.instance is { IsDestroyed: false } book ? book : throw new InvalidOperationException("The battle was asked for its rules before the scene's rule book was up.");

    private static State_Manager? State => State_Manager.Live;

    private EffectManager? Messages => this.Neighbour<EffectManager>();

    /// <summary>
    /// A destroyed object can still sit in the static field, so it is turned into null here.
    /// </summary>
    private static EffectManager_Click? Sounds => EffectManager_Click.instance is { IsDestroyed: false } s ? s : null;

    private static InGameBgm? Music => InGameBgm.instance is { IsDestroyed: false } m ? m : null;

    private UI_Manager_Get_Item? Strip => this.Neighbour<UI_Manager_Get_Item>();

    private IHuntSocial? Social => this.Neighbour<IHuntSocial>();

    /// <summary>The event flags as the lobby left them (the battle carries them in, see <see cref="BattleEvents"/>).</summary>
    private IEventFlags Events => this.Neighbour<IEventFlags>() ?? BattleEvents.None;

    private void SetBattle(State_Manager.STATE_BATTLE value)
    {
        // Without a live state manager the new battle state is dropped silently.
        if (State is { } s)
        {
            s.State_BATTLE_ZUV = value;
        }
    }
}
