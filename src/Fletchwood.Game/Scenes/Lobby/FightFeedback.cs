/*
 * Registers itself on waking as both the banner service and the floating-text service, so fighters
 * reach the scene's managers through two interfaces. Every call is forwarded to a manager looked
 * up at that moment, nothing being cached. When the lookup finds none, the call is dropped without
 * an error.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Lobby.Feedback.CombatTexts;
using Fletchwood.Game.Lobby.Feedback.Messages;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>Hands the fighters' banners, notices and floating texts to the scene's message and text services.</summary>
public sealed class FightFeedback : Component, IFightMessages, IFloatingTexts
{
    public void SystemMessage_Active_Skill(int index) => this.Neighbour<EffectManager>()?.SystemMessage_Active_Skill(index);

    public void Msg_InGame_Get_Eq(int eq_type, int eq_index) => this.Neighbour<EffectManager>()?.Msg_InGame_Get_Eq(eq_type, eq_index);

    public void Make_LUMO_SP_POPUP(int index, Vector3 pos) => Texts?.Make_LUMO_SP_POPUP(index, pos);

    public void Make_LUMO_Mana_Speedup_POPUP(Vector3 pos) => Texts?.Make_LUMO_Mana_Speedup_POPUP(pos);

    public void Make_LUMO_Mana_FullCharge_POPUP(Vector3 pos) => Texts?.Make_LUMO_Mana_FullCharge_POPUP(pos);

    protected override void Awake()
    {
        World.Services.Set<IFightMessages>(this);
        World.Services.Set<IFloatingTexts>(this);
    }

    /// <summary>
    /// Looked up anew on each read, so a text manager that appears after this component woke is
    /// still found.
    /// </summary>
    private EffectManager_GamePlay_LUMO? Texts => this.Neighbour<EffectManager_GamePlay_LUMO>();
}
