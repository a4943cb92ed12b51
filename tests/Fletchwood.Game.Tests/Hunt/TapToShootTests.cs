/*
 * Checks in two scenes that a tap is what makes the hero shoot, by comparing the arrow counter
 * before and after.
 */
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Tests.Battle;
using Fletchwood.Game.Tests.Hunt.Lobby;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Hunt;

/// <summary>With automatic attack off the fight itself is the attack button, in the lobby hunt and in a dungeon.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class TapToShootTests
{
    [Theory]
    [InlineData("lobby", "Hud/touch")]
    [InlineData("battle", "battle/touch")]
    public void A_tap_on_the_fight_shoots_one_arrow_and_nothing_else_does(string scene, string touch)
    {
        using var game = scene == "lobby" ? HudPlayer.At(5) : BattleRun.Enter(1, 1);
        game.Prefs().SetInt(PrefKeys.auto, 0);
        // Waits for the fight, since the tap is to be tested in battle.
        game.RunUntil(() => State_Manager.instance?.State_BATTLE_ZUV == State_Manager.STATE_BATTLE.INBATTLE, BattleRun.RunSeconds, "a fight");
        var hero = Player_Hero_Lobby.instance!;
        var before = hero.Numb_Arrow;

        game.Step(1);
        // A full second without a tap must leave the counter alone; only then does the next rise
        // belong to the tap.
        Assert.Equal(before, hero.Numb_Arrow);

        game.Tap(touch);
        game.Step(0.2);
        Assert.Equal(before + 1, hero.Numb_Arrow);
    }
}
