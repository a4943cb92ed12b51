/*
 * Keeps the player's amounts while the lobby runs: PlayerData_Load fills them from the record and
 * a save copies them back, so a change lasts only once a save follows. Plain Plus_ and Minus_
 * calls alter an amount and redraw the top bar. Gems, rubies and bcoins taken through the Get
 * methods are also saved at once, while a collected coin only arms the automatic save.
 */
using Fletchwood.Game.Hunt.Lobby.Hud;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>
/// The live wallet every screen reads, spends and grants through. Nothing here floors or caps an
/// amount (spending screens test first); an index outside an array changes nothing.
/// </summary>
public sealed partial class GameScript_ZUV
{
    /// <summary>
    /// Lengths of the live arrays. Loading and saving copy only as many entries as the shorter of
    /// the live and recorded arrays, so a larger number here needs a record array to match.
    /// </summary>
    public const int MaterialKinds = 200;
    public const int BoxKinds = 50;
    public const int SoulKinds = 500;

    /// <summary>The pick-up strip's code for soul materials.</summary>
    public const int SoulStripCode = 999;

    public int LV;
    public double EXP;
    public double GOLD;
    public int GEM;
    public int RUBY;
    public int BCOIN;
    public int SP;
    public int[] MATERIAL_HAVE = new int[MaterialKinds];
    public int[] BOX_HAVE = new int[BoxKinds];
    /// <summary>
    /// Soul counts are doubles, unlike the other counts, and only a full save writes them; the
    /// automatic save leaves them out.
    /// </summary>
    public double[] SOUL_MATERIAL_HAVE = new double[SoulKinds];

    public double Now_Gold() => GOLD;

    public int Now_Gem() => GEM;

    public int Now_Ruby() => RUBY;

    public int Now_Bcoin() => BCOIN;

    public int Now_Sp() => SP;

    /// <summary>
    /// An index outside the array reads as 0, so a caller cannot tell it from a material the player
    /// has none of.
    /// </summary>
    public int Now_Material(int index_) => InRange(MATERIAL_HAVE, index_) ? MATERIAL_HAVE[index_] : 0;

    public int Now_Box(int index_) => InRange(BOX_HAVE, index_) ? BOX_HAVE[index_] : 0;

    public double Now_Soul_Material(int index_) => InRange(SOUL_MATERIAL_HAVE, index_) ? SOUL_MATERIAL_HAVE[index_] : 0;

    public void Plus_Gold(double plus_gold_) => Change(() => GOLD += plus_gold_);

    public void Minus_Gold(double minus_gold_) => Change(() => GOLD -= minus_gold_);

    public void Plus_Gem(int plus_gem_) => Change(() => GEM += plus_gem_);

    public void Minus_Gem(int minus_gem_) => Change(() => GEM -= minus_gem_);

    public void Plus_Ruby(int n) => Change(() => RUBY += n);

    public void Minus_Ruby(int n) => Change(() => RUBY -= n);

    public void Plus_Bcoin(int n) => Change(() => BCOIN += n);

    public void Minus_Bcoin(int n) => Change(() => BCOIN -= n);

    public void Plus_Sp(int n) => Change(() => SP += n);

    public void Minus_Sp(int n) => Change(() => SP -= n);

    public void Plus_Material(int index_, int plus_mat_) => Add(MATERIAL_HAVE, index_, plus_mat_);

    /// <summary>
    /// Goes through Add with the sign turned: holding 5 and taking 8 leaves -3, so the caller has
    /// to compare with Now_Material first.
    /// </summary>
    public void Minus_Material(int index_, int minus_mat_) => Add(MATERIAL_HAVE, index_, -minus_mat_);

    public void Set_Material(int index_, int value)
    {
        if (InRange(MATERIAL_HAVE, index_))
        {
            Change(() => MATERIAL_HAVE[index_] = value);
        }
    }

    /// <summary>
    /// The message is sent whether or not the index was in range, since Plus_Material reports
    /// nothing back.
    /// </summary>
    public void Plus_Material_UI(int index_, int plus_mat_)
    {
        Plus_Material(index_, plus_mat_);
        Messages?.SystemMessage_Get_Material(index_, plus_mat_);
    }

    public void Plus_Material_UI_Drop(int index_, int plus_mat_)
    {
        Plus_Material(index_, plus_mat_);
        Strip?.Get_Item(index_, plus_mat_);
    }

    public void Plus_Soul_Material(int index_, int plus_mat_)
    {
        // Leaves before the strip is called, so an ignored index shows no pick-up.
        if (!InRange(SOUL_MATERIAL_HAVE, index_))
        {
            return;
        }

        Change(() => SOUL_MATERIAL_HAVE[index_] += plus_mat_);
        // The strip gets the shared soul code in place of the index, so it is not told which soul
        // was gained.
        Strip?.Get_Item(SoulStripCode, plus_mat_);
    }

    public void Minus_Soul_Material(int index_, int minus_mat_)
    {
        if (InRange(SOUL_MATERIAL_HAVE, index_))
        {
            Change(() => SOUL_MATERIAL_HAVE[index_] -= minus_mat_);
        }
    }

    public void Plus_Box(int index_, int plus_mat_) => Add(BOX_HAVE, index_, plus_mat_);

    public void Minus_Box(int index_, int minus_mat_) => Add(BOX_HAVE, index_, -minus_mat_);

    /// <summary>
    /// Adds and animates but does not save; GetGold_Object builds on it and arms the clock.
    /// </summary>
    public void GetGold(int gg_)
    {
        Plus_Gold(gg_);
        Hud?.Pop(WalletPop.Gold);
    }

    /// <summary>A collected coin: also arms the automatic save.</summary>
    public void GetGold_Object(int gg_)
    {
        GetGold(gg_);
        AutoSave.Arm();
    }

    public void GetGem(int gg_) => GetAndSave(() => GEM += gg_, WalletPop.Gem);

    public void GetRuby(int gg_) => GetAndSave(() => RUBY += gg_, WalletPop.Ruby);

    public void GetBcoin(int gg_) => GetAndSave(() => BCOIN += gg_, WalletPop.Bcoin);

    /// <summary>Grants one (type, index, count) triple; with a popup, it shows even when nothing was granted.</summary>
    public void Plus_Item_Lobby(int eq_type_, int eq_index_, int eq_numb_, bool bool_popup_)
    {
        // A type with no case here grants nothing. Type 101 with index 2 and count 50 goes on to
        // GrantCurrency and adds 50 gems.
        switch (eq_type_)
        {
            case EQ_TYPE.MATERIAL:
                Plus_Material(eq_index_, eq_numb_);
                break;
            case ItemGrant.Box:
                Plus_Box(eq_index_, eq_numb_);
                break;
            case ItemGrant.Currency:
                GrantCurrency(eq_index_, eq_numb_);
                break;
        }

        if (bool_popup_)
        {
            Messages?.Make_Popup_Get_Item(eq_type_, eq_index_, eq_numb_);
        }
    }

    /// <summary>
    /// This count has no live copy: it goes straight into the record, and no save is started here.
    /// </summary>
    public void VIP_IAP_PLUS(int numb_) => Record.VIP_IAP += numb_;

    /// <summary>
    /// For a currency grant the triple's index is the currency code; a code without a case changes
    /// nothing.
    /// </summary>
    private void GrantCurrency(int currency, int count)
    {
        switch (currency)
        {
            case ItemGrant.Gold:
                Plus_Gold(count);
                break;
            case ItemGrant.Gem:
                Plus_Gem(count);
                break;
            case ItemGrant.Ruby:
                Plus_Ruby(count);
                break;
            case ItemGrant.Bcoin:
                Plus_Bcoin(count);
                break;
        }
    }

    /// <summary>
    /// The grant comes first so that the save holds the new amount. The Get methods alter the field
    /// directly, not through Change, so the top bar has to be redrawn here.
    /// </summary>
    private void GetAndSave(Action grant, WalletPop pop)
    {
        grant();
        PlayerData_Save();
        SetUI_Material();
        Hud?.Pop(pop);
    }

    private void Add(int[] counts, int index_, int amount)
    {
        if (InRange(counts, index_))
        {
            Change(() => counts[index_] += amount);
        }
    }

    /// <summary>
    /// Redraws after the change, so the top bar shows the new amount; code that writes a wallet
    /// field directly must call SetUI_Material itself.
    /// </summary>
    private void Change(Action change)
    {
        change();
        SetUI_Material();
    }

    private static bool InRange<T>(T[] array, int index_) => index_ >= 0 && index_ < array.Length;
}

/// <summary>The type and currency codes of a generic grant.</summary>
public static class ItemGrant
{
    /// <summary>
    /// Box and Currency share a switch with EQ_TYPE.MATERIAL, so they must differ from it and from
    /// each other. The four codes below are matched only within Currency and may repeat type
    /// numbers.
    /// </summary>
    public const int Box = 100;
    public const int Currency = 101;
    public const int Gold = 1;
    public const int Gem = 2;
    public const int Ruby = 3;
    public const int Bcoin = 4;
}
