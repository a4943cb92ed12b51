/*
 * Ends the enemy's life and answers the calls the condition system makes on it. GetDamage calls
 * Death_This when a direct hit takes the last hit points; it sets Dead_This, drops loot, reports
 * the kill and then destroys the object. Drop_Items and Report both choose between lobby and
 * battle by Fight.InLobby and the type of the reports neighbour. The IConditionBody methods show
 * words and effects and apply start effects, while TickDamage lowers the hit points through
 * LoseToCondition.
 */
using System.Numerics;
using Fletchwood.Game.Core;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Hero;

namespace Fletchwood.Game.Hunt.Enemies;

/// <summary>Death: coins, the controller's drops, the kill reports; and the enemy's side of conditions.</summary>
public sealed partial class Enemy_InGame
{
    private const int CoinsLow = 1;
    private const int CoinsTop = 6;
    private const float CoinScatter = 0.5f;
    private const int FxHealLifeLink = 5;
    private const int LeastCoin = 2;

    /// <summary>Dies once; the kind is not used.</summary>
    public void Death_This(int kind)
    {
        if (Dead_This)
        {
            return;
        }

        // Set before the drops and reports, so a call that comes back here while they run returns
        // at once and nothing is paid twice.
        Dead_This = true;
        Drop_Items();
        if (FX_DIE is not null && Fight.EffectsOn)
        {
            World.Instantiate(FX_DIE, Pos);
        }

        if (Conditions[ConditionSlot.LifeLink])
        {
            Player_Hero_Lobby.instance?.Heal_Sp_20();
            this.Registry()?.MAKE_FX_HEAL(FxHealLifeLink, Pos, 0);
        }

        Report();
        this.Registry()?.MAKE_FX_Exp(DROP_EXP, Pos, 0);
        World.Destroy(GameObject);
    }

    private void Drop_Items()
    {
        var random = this.RandomSource();
        var n = random.Range(CoinsLow, CoinsTop);
        // Shares out what Hit_Gold_Drop has left, in whole numbers: 17 gold in 5 coins gives 3
        // each and the other 2 are not dropped. With 3 gold in 5 coins v is 0, kind is looked up
        // for 0, and each coin is then raised to 1.
        var v = DROP_GOLD / n;
        var kind = this.Rules().Get_Gold_Index(v);
        if (v < LeastCoin)
        {
            v = 1;
        }

        var registry = this.Registry();
        for (var i = 0; i < n; i++)
        {
            var offset = new Vector3(random.Range(-CoinScatter, CoinScatter), random.Range(-CoinScatter, CoinScatter), 0);
            registry?.Drop_Gold(kind, v, Pos + offset);
        }

        var reports = this.Reports();
        reports?.Drop_Item_enemy(Pos);
        reports?.Drop_Potion(Pos);
        reports?.Drop_Soul_Material(Pos, Index_Monster, Persent_Drop_Soul);
        // In battle only the last boss drops boss loot; any other enemy, a Bool_Boss one included,
        // drops a heal. In the lobby Bool_Boss decides.
        if (!Fight.InLobby && reports is IBattleReports battle)
        {
            if (Bool_LastBoss)
            {
                battle.Drop_Item_enemy_boss(Pos);
            }
            else
            {
                battle.Drop_Heal(Pos);
            }
        }
        else if (Bool_Boss)
        {
            reports?.Drop_Item_enemy_boss(Pos);
        }
    }

    private void Report()
    {
        switch (this.Reports())
        {
            // An object that serves both interfaces counts as the lobby only while Fight.InLobby
            // holds; otherwise it falls to the battle case. With no reports neighbour nothing is
            // sent.
            case ILobbyHuntReports lobby when Fight.InLobby:
                lobby.Monster_Die_Index(Index_Monster);
                lobby.Monster_Die_Type(Index_Mon_Type);
                if (Bool_Boss)
                {
                    lobby.Monster_Die_Boss();
                    lobby.GetExp_noLVUP(DROP_EXP);
                }
                else
                {
                    lobby.Monster_Die();
                    lobby.GetExp_Normal_Enemy(DROP_EXP);
                }

                break;
            case IBattleReports battle:
                battle.Monster_Die_Index(Index_Monster);
                battle.Monster_Die_Type(Index_Mon_Type);
                if (Bool_Boss)
                {
                    battle.Monster_Die_Boss();
                }

                battle.GetExp(DROP_EXP);
                battle.GetExp_Pet(1);
                break;
        }
    }

    void IConditionBody.ShowConditionWord(int word, bool byGuard) =>
        this.Registry()?.MAKE_FX_SP_TEXT(word, Pos + (byGuard ? UPPOS_1 : UPPOS_2), 0);

    void IConditionBody.SlotStarted(int slot) => this.Neighbour<IFloatingTexts>()?.Make_LUMO_SP_POPUP(slot, Pos);

    void IConditionBody.StartEffects(StartEffect effects)
    {
        if ((effects & StartEffect.KnockBack) != 0)
        {
            KnockBack();
        }

        if ((effects & StartEffect.SkillGaugeDown) != 0)
        {
            Get_Sp_21_Skill_Gague_Down();
        }
    }

    void IConditionBody.ShowBuffEffect(int slot)
    {
        if (this.Registry()?.FX_BUFF is { } list && slot < list.Count)
        {
            World.Instantiate(list[slot], Vector3.Zero, 0, GameObject);
        }
    }

    void IConditionBody.TickDamage(int slot, ConditionRule rule)
    {
        LoseToCondition(slot, rule(this.Rules(), Hp_Max));
        if (ConditionRows.All[slot].TickTint is { } tint)
        {
            StartSequence(FighterLooks.Tint(Sprite_This, tint));
        }
    }
}
