using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Recipes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>
/// An orb row: one orb with what it costs and its buy button. It reads the counts and the gold
/// from the hunt's live wallet, the one its handler pays from, so its button is lit exactly when a
/// press would buy; it draws when it first starts, every time it is shown, and once every
/// <see cref="TimedRow.Time_Repeat"/> seconds while shown, so that it follows the hunt's pick-ups
/// between saves. The skill, potion and magic-arrow rows are entries of this one implementation.
/// </summary>
public abstract class OrbRow : TimedRow
{
    private const float DoneAlpha = 0.5f;

    public int[] Need_index_Mat = new int[OrbRecipe.Materials];
    public int[] Need_Have_Mat = new int[OrbRecipe.Materials];
    public int[] Now_Have_Mat = new int[OrbRecipe.Materials];
    public double Value_Need_Gold;
    public double Value_Now_Gold;

    internal OrbRowView? View { get; set; }

    /// <summary>Nothing left to buy: the orb is owned, or its level is at the top.</summary>
    protected abstract bool Done { get; }

    /// <summary>A finished orb keeps its cost on show (a level orb at its top) instead of emptying it.</summary>
    protected virtual bool KeepsCostWhenDone => false;

    protected abstract string OrbSprite { get; }

    /// <summary>The orb shows in colour: once owned (a level orb always).</summary>
    protected virtual bool Lit => Done;

    protected virtual string PlusText => "";

    /// <summary>What the next purchase costs now.</summary>
    internal abstract OrbRecipe Recipe();

    /// <summary>Hidden when done; else open while <paramref name="purse"/> pays. The row and the handler both ask it of the live wallet.</summary>
    internal abstract Offer Offered(IPurse purse);

    public override void SetUI()
    {
        var rules = Current.Rules;
        var purse = Purse.Live;
        var recipe = Recipe();
        for (var i = 0; i < OrbRecipe.Materials; i++)
        {
            Need_index_Mat[i] = recipe.Material(i);
            Need_Have_Mat[i] = recipe.Count(i);
            Now_Have_Mat[i] = purse.Material(Need_index_Mat[i]);
        }

        Value_Need_Gold = recipe.Gold;
        Value_Now_Gold = purse.Gold;
        if (View is not { } view)
        {
            return;
        }

        var emptied = Done && !KeepsCostWhenDone;
        for (var i = 0; i < OrbRecipe.Materials; i++)
        {
            var cell = view.Materials[i];
            cell.Icon.Name = rules.Get_Eq_Sprite_Name(EQ_TYPE.MATERIAL, Need_index_Mat[i]);
            cell.Rarity = rules.Get_Rare_Material(Need_index_Mat[i]);
            cell.Root.Alpha = emptied ? DoneAlpha : 1f;
            var count = view.Counts[i];
            count.Text = emptied ? "" : Numbers.Plain(Now_Have_Mat[i]) + "/" + Numbers.Plain(Need_Have_Mat[i]);
            count.Colour = Now_Have_Mat[i] < Need_Have_Mat[i] ? Looks.Worse : Looks.Better;
        }

        view.Upgrade.Price.Text = rules.Get_String_Number_Gold(Value_Need_Gold);
        view.Upgrade.Apply(Offered(purse));
        view.Owned.Object.SetActive(Done);
        view.Orb.Name = OrbSprite;
        view.Orb.Colour = Lit ? Palette.Text : Palette.MarkGray;
        view.Glow.SetActive(Done);
        view.Plus.Text = PlusText;
    }
}

/// <summary>An orb row of a skill's or a potion's five orbs at its current rarity.</summary>
public abstract class OrbSetRow : OrbRow
{
    public int Orbs_Index = OrbSet.FirstOrb;

    /// <summary>The rarity the row last drew at.</summary>
    public int Now_Rare = RARE_GRADE.STAR_1;

    internal abstract OrbSet? Set { get; }

    /// <summary>An owner outside the known ones counts as not owning the orb.</summary>
    protected override bool Done => Set?.Owned(Orbs_Index) ?? false;

    /// <summary>Orb n draws as its orb material.</summary>
    protected override string OrbSprite => Current.Rules.Get_Eq_Sprite_Name(EQ_TYPE.MATERIAL, MaterialCodes.FIRST_ORB_MATERIAL - OrbSet.FirstOrb + Orbs_Index);

    internal override OrbRecipe Recipe()
    {
        Now_Rare = Set?.Rare ?? RARE_GRADE.STAR_1;
        return Set?.Recipe(Orbs_Index) ?? new OrbRecipe(new int[Orbs_Recipe.Length]);
    }

    internal override Offer Offered(IPurse purse) => Set?.Buy(Orbs_Index, purse) ?? Offer.Hidden;
}
