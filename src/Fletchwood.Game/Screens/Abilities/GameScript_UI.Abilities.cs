using Fletchwood.Game.Lobby.Feedback.Flash;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Abilities;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// The ability rows' operations. Every raise asks the ability first, with the row's currency in
/// the live wallet: the same answer that showed or dimmed its button, and the cap its row obeys.
/// </summary>
public sealed partial class GameScript_UI
{
    // The hero information redraws with the save's own redraw of the lobby.
    private const AbilityClose PaidClose = AbilityClose.PowerSave | AbilityClose.Glow;

    /// <summary>The magic-circle rows by circle 1 to 5; element 0 is not drawn.</summary>
    public Btn_1_Ability?[] Btns_Stat = new Btn_1_Ability?[Ability.MagicCircles + 1];

    /// <summary>The paid rows, as their pages are built.</summary>
    public List<Btn_0_Ability> Btns_Ability = [];

    /// <summary>The stat-point rows and the paid rows; circle 5 takes circle 1's place once circle 1 is at its cap.</summary>
    public void SetUI_Stat()
    {
        for (var i = ABILITY_INDEX.MAGIC_CIRCLE_1; i < Btns_Stat.Length; i++)
        {
            Btns_Stat[i]?.SetUI();
        }

        foreach (var row in Btns_Ability)
        {
            row.SetUI();
        }

        var top = Ability.AtCap(ABILITY_INDEX.MAGIC_CIRCLE_1);
        Btns_Stat[ABILITY_INDEX.MAGIC_CIRCLE_1]?.GameObject.SetActive(!top);
        Btns_Stat[ABILITY_INDEX.RUNE_5]?.GameObject.SetActive(top);
    }

    public void upgrade_ability(int numb) =>
        Raise_Ability(numb, AbilityPay.StatPoint, AbilityClose.PowerSave | AbilityClose.StatRows | AbilityClose.Pop | AbilityClose.Glow);

    public void upgrade_ability_Gold(int numb) => Raise_Ability(numb, AbilityPay.Gold, PaidClose);

    public void upgrade_ability_Bcoin(int numb) => Raise_Ability(numb, AbilityPay.BossCoin, AbilityClose.PowerSave | AbilityClose.Glow);

    public void upgrade_ability_ManaStone(int numb) => Raise_Ability(numb, AbilityPay.ManaStone, PaidClose);

    public void upgrade_ability_FireStone(int numb) => Raise_Stone(numb, AbilityPay.FireStone);

    public void upgrade_ability_IceStone(int numb) => Raise_Stone(numb, AbilityPay.IceStone);

    public void upgrade_ability_LightStone(int numb) => Raise_Stone(numb, AbilityPay.LightStone);

    public void upgrade_ability_DarkStone(int numb) => Raise_Stone(numb, AbilityPay.DarkStone);

    /// <summary>A stat-point book: its currency by its index, one stat point more with each level; a plain save.</summary>
    public void buy_ability_sp_book(int numb) => Raise_Ability(numb, AbilityPay.Book(numb), AbilityClose.GrantPoint | AbilityClose.Glow);

    private void Raise_Stone(int numb, AbilityPay stone)
    {
        // A stone raises only its own family's levels.
        if (Stone.Of(numb) is { } family && family.Pay == stone)
        {
            Raise_Ability(numb, stone, AbilityClose.PowerSave | AbilityClose.Stones);
        }
    }

    private void Raise_Ability(int numb, AbilityPay pay, AbilityClose close)
    {
        if (Current.Hunt is not { } hunt || Ability.Raise(numb, pay) != Offer.Open)
        {
            return;
        }

        pay.Take(hunt, Ability.Price(numb));
        Current.Record.Ability_Lv[numb]++;
        if (close.HasFlag(AbilityClose.GrantPoint))
        {
            hunt.SP++;
            hunt.SetUI_Material();
        }

        if (close.HasFlag(AbilityClose.PowerSave))
        {
            hunt.PlayerData_Save_With_Power_Chanage();
        }
        else
        {
            hunt.PlayerData_Save();
        }

        Ability_Closing(numb, close);
    }

    private void Ability_Closing(int numb, AbilityClose close)
    {
        if (close.HasFlag(AbilityClose.StatRows))
        {
            SetUI_Stat();
        }

        Current.Hero?.SetPlayerData();
        if (close.HasFlag(AbilityClose.Stones))
        {
            SetUI_Skill_Passive_Ice_Stone();
            StoneEffects.Raised(Stone.Of(numb));
        }

        var widgets = UIEF_W_Script.instance is { IsDestroyed: false } w ? w : null;
        if (close.HasFlag(AbilityClose.Pop))
        {
            widgets?.TO_SCALE_UI_ABILITY(numb);
        }

        if (close.HasFlag(AbilityClose.Glow))
        {
            widgets?.LV_EF_ABILITY(numb);
        }

        Effects.UpgradeSound();
    }
}
