/*
 * Adds experience from kills to the hero and the equipped pet, and turns a full bar into a level.
 * GetExp_Normal_Enemy only fills the bar, while GetExp and GetExp_noLVUP go on to Check_Lv_Up,
 * which calls Rise for the new level and its gifts, then saves, starts the delayed effect and
 * recomputes the hero. The pet follows the same path through GetExp_Pet and Check_Lv_Up_Pet. Both
 * checks wait for the main root; experience gained elsewhere stays in the bar until a later check.
 */
using System.Collections;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Hunt.Lobby.Registry;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>
/// Experience of kills and the level-ups: normal kills fill the bar to one short of the next level,
/// and the hero rises one level at a time on a boss kill or a lobby start, on the main view only.
/// </summary>
public sealed partial class GameScript_ZUV
{
    private const int LevelUpGems = 50;
    private const int PotionKinds = 4;
    private const int LevelUpEffect = 0;
    private const float LevelUpEffectDelay = 1f;
    private const float PetLevelUpEffectDelay = 0.1f;
    private const int FirstSoul = 1;

    // Newly opened dungeon modes whose tab gets a badge on the level-up that opens them.
    private static readonly int[] BadgedModes = [1, 4, 10];

    public void GetExp_Normal_Enemy(int amount)
    {
        if (!UiActive || LV >= Rules.MAX_LV_HERO)
        {
            return;
        }

        var gain = Rules.Get_Exp_by_PlayerLv(amount, false);
        // With a need of 100, a bar at 95 gaining 10 stops at 99, and a bar already at 120 stays
        // at 120.
        var need = Rules.Need_Exp(LV);
        // Held one short of the need, but a bar already at or past it is left as it stands.
        EXP = EXP + gain < need ? EXP + gain : Math.Max(EXP, need - 1);
        SetUI_Material();
        // The pet gets a base amount of 1 per kill, whatever the enemy was worth to the hero.
        GetExp_Pet(1);
    }

    public void GetExp_noLVUP(int amount)
    {
        if (LV >= Rules.MAX_LV_HERO)
        {
            return;
        }

        EXP += Rules.Get_Exp_by_PlayerLv(amount, true);
        SetUI_Material();
        // Despite the method's name the hero can rise here; the pet gets its point only when he
        // did not.
        if (!Check_Lv_Up())
        {
            GetExp_Pet(1);
        }
    }

    public void GetExp(int amount)
    {
        if (LV < Rules.MAX_LV_HERO)
        {
            EXP += Rules.Get_Exp_by_PlayerLv(amount, true);
            Check_Lv_Up();
        }
    }

    /// <summary>
    /// Rises at most one level per call and returns whether it did. Rise empties the bar, so a
    /// surplus is not carried over: 250 experience against a need of 100 gives one level and leaves
    /// 0.
    /// </summary>
    public bool Check_Lv_Up()
    {
        if (State_All != MainRoot || LV >= Rules.MAX_LV_HERO)
        {
            return false;
        }

        var rose = EXP >= Rules.Need_Exp(LV);
        if (rose)
        {
            Rise();
            // Needs the level already raised by Rise, and must come before the save so that the
            // badges are written with it.
            Record_Dungeon_Badges();
            PlayerData_Save();
            this.Neighbour<Seams.IGoalPacks>()?.Check_GoalPack_UI();
            StartSequence(Wait_Lvup_Fx());
            Services.Quality.Orvex_Analy.instance?.Level_Up_Event(LV);
            Social?.Check_Lvup_Achieve();

            // The new level's hit points and skills take effect now, not at the next equip.
            Player_Script?.SetPlayerData();
        }

        SetUI_Material();
        return rose;
    }

    /// <summary>The developer's level button: the rise without the main-view guard and with its own gifts.</summary>
    public void Check_Lv_Up_Test()
    {
        if (EXP >= Rules.Need_Exp(LV))
        {
            Rise(developer: true);
            PlayerData_Save();
            StartSequence(Wait_Lvup_Fx());
            Player_Script?.SetPlayerData();
        }

        SetUI_Material();
    }

    public void tofull_charge_potion()
    {
        if (Player_Script is not { } hero)
        {
            return;
        }

        for (var i = 0; i < PotionKinds && i < hero.Potion_Have.Length; i++)
        {
            // Only ever raises a stock: with a maximum of 5, a stock of 2 becomes 5 while a stock
            // of 8 stays 8.
            hero.Potion_Have[i] = Math.Max(hero.Potion_Have[i], Rules.Get_Potion_Can_Max_Numb(i));
        }
    }

    public void GetExp_Pet(int amount)
    {
        var r = Record;
        var index = r.Equiped_6_Pet;
        // Index 0 or below means no pet to train; an index past the level array or a pet at its
        // maximum level also gains nothing.
        if (index <= 0 || index >= r.Eq_6_Pet_Level.Length || r.Eq_6_Pet_Level[index] >= Rules.Max_Pet_Lv(index))
        {
            return;
        }

        r.Eq_6_Pet_Exp[index] += amount + Rules.Plus_Exp_Passive(amount);
        Check_Lv_Up_Pet();
        // Redrawn after the level check, so a bar that was just emptied shows as empty.
        Pet?.Set_Exp_Bar_Data();
    }

    /// <summary>
    /// Does not test the maximum level itself; GetExp_Pet does that before calling.
    /// </summary>
    public bool Check_Lv_Up_Pet()
    {
        var r = Record;
        var index = r.Equiped_6_Pet;
        if (index <= 0 || index >= r.Eq_6_Pet_Level.Length || State_All != MainRoot)
        {
            return false;
        }

        var rose = r.Eq_6_Pet_Exp[index] >= Rules.Need_Exp_Pet(r.Eq_6_Pet_Level[index]);
        if (rose)
        {
            // Experience beyond the need is dropped, as it is for the hero.
            r.Eq_6_Pet_Exp[index] = 0;
            r.Eq_6_Pet_Level[index] += 1;
            PlayerData_Save();
            Player_Script?.Set_Pet_Data();
            StartSequence(Wait_Lvup_Fx_Pet());
        }

        SetUI_Material();
        return rose;
    }

    /// <summary>
    /// The order matters: the message receives the old level, then LV goes up, and the box,
    /// potions, arrows and gifts below are chosen by the new one. Saving and recomputing the hero
    /// are left to the caller.
    /// </summary>
    private void Rise(bool developer = false)
    {
        EXP = 0;
        Messages?.Msg_LVUP(LV);
        LV += 1;
        SP += 1;
        var unlocks = Unlocks;
        var box = Rules.Get_Reward_Level_Up_mat(LV);
        if (LV >= unlocks.LV_Shop_BTN)
        {
            Plus_Box(box[0], box[1]);
        }

        if (LV >= unlocks.LV_Potion_On)
        {
            tofull_charge_potion();
        }

        if (LV >= unlocks.LV_MagicArrow_On && Player_Script is { } hero)
        {
            hero.MagicArrow_Have += Rules.Get_Reward_Level_Up_magic_arrow(LV);
        }

        foreach (var gift in developer ? LevelGifts.Developer : LevelGifts.All)
        {
            // Matches the new level exactly, which works because each call rises by a single
            // level; a jump over several levels would skip the gifts in between.
            if (LV == gift.Level(unlocks))
            {
                Give(gift);
            }
        }

        Plus_Gem(LevelUpGems);
    }

    private void Record_Dungeon_Badges()
    {
        foreach (var mode in BadgedModes)
        {
            // Equality, not at least, so a badge is set only on the level that opens the mode and
            // is not set again later.
            if (LV == Unlocks.LV_Dungeon_Mode(mode))
            {
                Record.Red_On_Dungeons[mode] = true;
            }
        }
    }

    private void Give(LevelGifts.LevelGift gift)
    {
        foreach (var m in gift.Materials)
        {
            Plus_Material(m.Material, m.Count);
        }

        GOLD += gift.Gold;
        if (gift.SoulMaterials > 0)
        {
            Plus_Soul_Material(FirstSoul, gift.SoulMaterials);
        }
    }

    private IEnumerator Wait_Lvup_Fx()
    {
        yield return Wait.Seconds(LevelUpEffectDelay);
        // The body point is read after the wait, so the effect appears where the hero stands by
        // then.
        LevelUpEffectAt(Player_Script?.Pos_Body);
    }

    private IEnumerator Wait_Lvup_Fx_Pet()
    {
        yield return Wait.Seconds(PetLevelUpEffectDelay);
        LevelUpEffectAt(Pet?.Pos_Body);
    }

    private static void LevelUpEffectAt(Engine.Scenes.GameObject? point)
    {
        // The hero or pet may have been destroyed during the delay; then, or without a template,
        // no effect is spawned.
        if (Engine.Scenes.GameObject.IsAlive(point) && ItemManager.instance is { } items && ItemManager.At(items.FX_ETC, LevelUpEffect) is { } template)
        {
            items.Spawn(template, point!.Transform.Position);
        }
    }
}
