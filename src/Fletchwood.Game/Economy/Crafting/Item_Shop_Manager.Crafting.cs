/*
 * Turns a press on the craft page into a payment and a grant. The equipment handlers all end in
 * Craft and the material ones in Craft_Material, with 1 or 11 pulls. Both methods read the cost
 * from the rule book, test it against the live wallet, pay, hand out the goods and then save, so a
 * failed test leaves the wallet untouched. Craft also demands active UI and, from
 * Signed_Craft_Rare up, a sign-in, and it passes the item itself to the shared Grant. The static
 * Open methods run the same affordability test for display.
 */
using Fletchwood.Game.Economy.Crafting;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Rules.Codes;
using LobbyReach = Fletchwood.Game.Economy.Tracking.LobbyReach;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>
/// The craft page's handlers: an item of a chosen rarity from materials and gold, granted like a
/// drawn one, and a larger material from smaller ones. Rare crafts need the game services' sign-in.
/// </summary>
public sealed partial class Item_Shop_Manager
{
    /// <summary>From this rarity a craft needs sign-in and is copied to the cloud.</summary>
    public const int Signed_Craft_Rare = RARE_GRADE.STAR_4;

    private const int SignInText = 923;
    private const int SignInStyle = 2;

    public void tocraft_wp(int wp_rare_) => Craft(EQ_TYPE.BOW, wp_rare_, Pulls.One);

    public void tocraft_arrow(int wp_rare_) => Craft(EQ_TYPE.ARROW, wp_rare_, Pulls.One);

    public void tocraft_glove(int wp_rare_) => Craft(EQ_TYPE.GLOVE, wp_rare_, Pulls.One);

    public void tocraft_belt(int wp_rare_) => Craft(EQ_TYPE.BELT, wp_rare_, Pulls.One);

    public void tocraft_ring(int wp_rare_) => Craft(EQ_TYPE.RING, wp_rare_, Pulls.One);

    public void tocraft_pet(int wp_rare_) => Craft(EQ_TYPE.PET, wp_rare_, Pulls.One);

    public void tocraft_wp_11x(int wp_rare_) => Craft(EQ_TYPE.BOW, wp_rare_, Pulls.Eleven);

    public void tocraft_arrow_11x(int wp_rare_) => Craft(EQ_TYPE.ARROW, wp_rare_, Pulls.Eleven);

    public void tocraft_glove_11x(int wp_rare_) => Craft(EQ_TYPE.GLOVE, wp_rare_, Pulls.Eleven);

    public void tocraft_belt_11x(int wp_rare_) => Craft(EQ_TYPE.BELT, wp_rare_, Pulls.Eleven);

    public void tocraft_ring_11x(int wp_rare_) => Craft(EQ_TYPE.RING, wp_rare_, Pulls.Eleven);

    public void tocraft_pet_11x(int wp_rare_) => Craft(EQ_TYPE.PET, wp_rare_, Pulls.Eleven);

    /// <summary>{kind, rarity}.</summary>
    public void tocraft_eq_1x(int[] getdata_)
    {
        // A shorter array is ignored without a message, while entries past the second are not
        // read. A null array throws here.
        if (getdata_.Length >= 2)
        {
            tocraft_eq_1x_go(getdata_[0], getdata_[1]);
        }
    }

    public void tocraft_eq_11x(int[] getdata_)
    {
        if (getdata_.Length >= 2)
        {
            tocraft_eq_11x_go(getdata_[0], getdata_[1]);
        }
    }

    public void tocraft_eq_1x_go(int eq_type_, int eq_rare_) => Craft(eq_type_, eq_rare_, Pulls.One);

    public void tocraft_eq_11x_go(int eq_type_, int eq_rare_) => Craft(eq_type_, eq_rare_, Pulls.Eleven);

    public void tocraft_material(int index_) => Craft_Material(index_, Pulls.One);

    public void tocraft_material_11x(int index_) => Craft_Material(index_, Pulls.Eleven);

    /// <summary>
    /// Looked up in the rule book on each call, so the page and the handler work from the same
    /// price source.
    /// </summary>
    public static CraftCost Craft_Cost(int eq_type_, int eq_rare_) => CraftCost.Of_Equipment(LobbyReach.Rules.GetData_Craft_Equipments(eq_type_, eq_rare_));

    public static CraftCost Material_Cost(int index_) => CraftCost.Of_Material(LobbyReach.Rules.GetData_Craft_Material(index_));

    /// <summary>The live wallet pays for the craft: what its button shows and its handler tests.</summary>
    public static bool Craft_Open(int eq_type_, int eq_rare_, int pulls) => Craft_Cost(eq_type_, eq_rare_).Affordable(ShopReach.Wallet, pulls);

    public static bool Material_Craft_Open(int index_, int pulls) => Material_Cost(index_).Affordable(ShopReach.Wallet, pulls);

    private void Craft(int eq_type_, int eq_rare_, int pulls)
    {
        // Nothing is charged or shown while the UI is inactive.
        if (!LobbyReach.UiActive)
        {
            return;
        }

        // Asked before the cost, so that a signed-out player learns why even when short.
        var rare = eq_rare_ >= Signed_Craft_Rare;
        if (rare && !LobbyReach.SignedIn(this))
        {
            this.Messages()?.SystemMessage(ShopTexts.Say(SignInText), SignInStyle);
            return;
        }

        var cost = Craft_Cost(eq_type_, eq_rare_);
        var wallet = ShopReach.Wallet;
        // The same test as Craft_Open, repeated at the press, so a button drawn before the wallet
        // changed cannot start a craft the wallet no longer covers.
        if (!cost.Affordable(wallet, pulls))
        {
            return;
        }

        cost.Pay(wallet, pulls);
        // FIXED is not a rolling draw type, so every pull takes eq_rare_ and the first-draw flags
        // stay unused. The kind is passed besides the family because kinds such as helmets map to
        // ByType, which does not say what to pick.
        Grant(DrawFamilies.ForKind(eq_type_), DRAW_TYPE.FIXED, eq_rare_, pulls, eq_type_);
        this.Tracking()?.TRK_CRAFT_EQ(pulls);
        // The grant does not save, so this one save covers both the payment and the items; it has
        // to come after both.
        wallet.PlayerData_Save();
        this.Sounds()?.AudioPlay_Upgrade(0);
        if (rare)
        {
            // Reached only by crafts that passed the sign-in test above, and only after the local
            // save.
            ShopReach.SaveToCloud();
        }
    }

    /// <summary>
    /// Unlike Craft, this tests neither the UI state nor the sign-in; affordability is its only
    /// condition.
    /// </summary>
    private void Craft_Material(int index_, int pulls)
    {
        var cost = Material_Cost(index_);
        var wallet = ShopReach.Wallet;
        if (!cost.Affordable(wallet, pulls))
        {
            return;
        }

        cost.Pay(wallet, pulls);
        // Adds one unit per pull, so an eleven-pull craft yields 11 of the material, with no
        // random count as in a material draw.
        wallet.Plus_Material(index_, pulls);
        wallet.PlayerData_Save();
        this.Sounds()?.AudioPlay_Buy(0);
    }
}
