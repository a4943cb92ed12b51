/*
 * Carries the hunt across the gaps between fights. After a boss, won or lost, the walk sequence
 * saves, loads the map's data and calls Make_Monster, which closes the fight loop. After the
 * hero's death the other sequence ends in a scene load instead, and Bool_Death_Screen keeps the
 * save on quit from running meanwhile.
 */
using System.Collections;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core.Scenes;
using static Fletchwood.Game.Core.State.State_Manager;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>Between maps: the walk after a boss, and the reload after the hero's death.</summary>
public sealed partial class GameScript_ZUV
{
    private const float WalkPause = 2f;
    private const float WalkSeconds = 2f;
    private const float Step = 1f;
    private const int WalkFade = 3;
    private const float DeathPause = 1f;
    private const float DeathBanner = 5f;
    private const int DeathFade = 0;

    /// <summary>Set once the hero's death has begun the reload: nothing is saved after it.</summary>
    public bool Bool_Death_Screen { get; private set; }

    public void Walk_To_Next() => StartSequence(Wait_Next_Make_Monster());

    /// <summary>
    /// Puts the battle on hold and switches the panels to the death root before the reload begins,
    /// about 7 seconds later.
    /// </summary>
    public void todeath_player()
    {
        if (!GameObject.IsAlive(Enemy_Ob_Ins))
        {
            // A death with nothing to fight (a tick after the kill) is ignored: the hero stands up again.
            Player_Script?.Reive_Player();
            return;
        }

        SetBattle(STATE_BATTLE.WAIT);
        Bool_Death_Screen = true;
        if (Panels is { } panels)
        {
            panels.State_All = DeathRoot;
            panels.SetUI();
        }

        StartSequence(Wait_Next_LoadScene());
    }

    /// <summary>
    /// Counted from the start, the hero walks from second 2 to 5, the fade begins at 4, the map
    /// changes at 6 and the next enemy is called at 7.
    /// </summary>
    private IEnumerator Wait_Next_Make_Monster()
    {
        yield return Wait.Seconds(WalkPause);
        Player_Script?.SetAni_Walk(true);
        Walking(true);
        yield return Wait.Seconds(WalkSeconds);
        Messages?.ToScreen_Black(WalkFade);
        yield return Wait.Seconds(Step);
        Walking(false);
        Player_Script?.SetAni_Walk(false);
        // Now_Chapter was settled before the walk, so this save already records the map the hero
        // is heading for.
        PlayerData_Save();
        yield return Wait.Seconds(Step);
        ANI_PLAYER_MOVE?.SetTrigger(MoveStart);
        Map_Walk?.Arrive();
        // Must come before Make_Monster, whose sequence reads the enemy index and level set here.
        Set_Chapter_Map_Data();
        yield return Wait.Seconds(Step);
        Make_Monster();
    }

    /// <summary>
    /// Switches the hero's movement animation and the scrolling layers together, so that one does
    /// not run without the other.
    /// </summary>
    private void Walking(bool walking)
    {
        ANI_PLAYER_MOVE?.SetBool(MoveBool, walking);
        if (Map_Walk is { } walk)
        {
            walk.Walking = walking;
        }
    }

    private IEnumerator Wait_Next_LoadScene()
    {
        yield return Wait.Seconds(DeathPause);
        Banner(Messages?.LUMO_FAIL);
        yield return Wait.Seconds(DeathBanner);
        Messages?.ToScreen_Black(DeathFade);
        yield return Wait.Seconds(Step);
        // With no living scene manager the world loads the same scene directly, so the death
        // screen still ends.
        if (Scene_Manager.instance is { IsDestroyed: false } scenes)
        {
            scenes.toLoadScene_Auto(SceneNames.Loading_tolobby);
        }
        else
        {
            World.LoadScene(SceneNames.Loading_tolobby);
        }
    }
}
