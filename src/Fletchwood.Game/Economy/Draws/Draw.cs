/*
 * Resolves a draw pull by pull and shows the outcome once. Run calls Pull for each one; Pull gets
 * a rarity from Rarity, an item from Pick, and writes it to the wallet or, through EquipmentGrant,
 * to the record. The grants happen at once, so a later pull sees what earlier ones unlocked and
 * which first-draw flags they set. The collected results then go to DrawResults in pull order.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>
/// The one draw of the game: for each pull it rolls the rarity (or takes the fixed one), picks an
/// item of it, grants it and records it; once every pull is in it opens one result popup. It
/// neither charges, nor counts for the shop, nor saves: its callers do.
/// </summary>
internal static class Draw
{
    /// <summary>
    /// The pulls argument is both the number of items and a selector of odds, as some rules differ
    /// for eleven. fixedRare matters only when drawType does not roll, and eqType only for the
    /// ByType family.
    /// </summary>
    public static void Run(Component from, DrawFamily family, int drawType, int fixedRare, int pulls, int eqType = 0)
    {
        var rules = LobbyReach.Rules;
        var results = new DrawPull[pulls];
        for (var i = 0; i < pulls; i++)
        {
            results[i] = Pull(from, rules, family, drawType, fixedRare, pulls, eqType);
        }

        DrawResults.Show(from, family, results);
    }

    private static DrawPull Pull(Component from, DataBaseScript rules, DrawFamily family, int drawType, int fixedRare, int pulls, int eqType)
    {
        // Books have no rarity, so they leave before Rarity is asked.
        if (family == DrawFamily.Tb)
        {
            var book = rules.Get_Draw_TB_Index();
            EquipmentGrant.Give(rules, EQ_TYPE.TB, book);
            return new DrawPull(EQ_TYPE.TB, book, 1);
        }

        var rare = Rarity(from, rules, family, drawType, fixedRare, pulls);
        if (family == DrawFamily.Material)
        {
            var material = rules.Get_Material_Index_By_Rare(rare);
            // A material without a table row counts as a maximum of 1, so the range is asked for
            // with 1 and 2.
            var most = rules.Tables.refMaterial.GetValueOrDefault(material)?.ITEM_MAX_GET_NUMB ?? 1;
            var count = from.RandomSource().Range(1, most + 1);
            ShopReach.Wallet.Plus_Material(material, count);
            return new DrawPull(EQ_TYPE.MATERIAL, material, count);
        }

        // Random chooses inside the pull, so one eleven-pull draw can mix gloves, armor and shoes.
        var kind = family switch
        {
            DrawFamily.Random => rules.Random_Get_Select_One(DrawFamilies.RandomKinds),
            DrawFamily.ByType => eqType,
            _ => DrawFamilies.Kind(family),
        };
        var index = Pick(rules, family, kind, rare);
        EquipmentGrant.Give(rules, kind, index);
        // Set for duplicates too, so drawing a high-rarity bow again locks it again if it had been
        // unlocked.
        if (family == DrawFamily.Bow && rare >= DrawFamilies.LockedBowRare)
        {
            LobbyReach.Record.Weapon_LOCK[index] = true;
        }

        if (family == DrawFamily.Skin)
        {
            from.Tracking()?.TRK_DRAW_SKIN(1);
        }

        return new DrawPull(kind, index, 1);
    }

    /// <summary>The rarity of a pull: rolled by the draw's odds, replaced once by the first-draw rule.</summary>
    private static int Rarity(Component from, DataBaseScript rules, DrawFamily family, int drawType, int fixedRare, int pulls)
    {
        // Returning here keeps a fixed-rarity craft from using up a first-draw replacement.
        if (!DRAW_TYPE.Rolls(drawType))
        {
            return fixedRare;
        }

        var normal = drawType == DRAW_TYPE.NORMAL;
        var rolled = family switch
        {
            DrawFamily.Material => normal ? rules.Get_Draw_Mat_Normal() : rules.Get_Draw_Mat_Rare(),
            DrawFamily.Random when !normal && pulls == Pulls.Eleven => rules.Get_Draw_Eq_Magic(),
            _ => normal ? rules.Get_Draw_Eq_Normal() : rules.Get_Draw_Eq_Rare(),
        };
        // Replace sets its flag on the first matching pull, so only one pull is affected. In a
        // first normal bow draw of eleven, pull 1 becomes rarity 3 and the other ten keep their
        // rolls.
        return FirstDraws.Replace(LobbyReach.Record, family, drawType, pulls, from.RandomSource()) ?? rolled;
    }

    /// <summary>
    /// The named families ignore kind; ByType and Random fall to the last arm, which needs it.
    /// </summary>
    private static int Pick(DataBaseScript rules, DrawFamily family, int kind, int rare) => family switch
    {
        DrawFamily.Skin => rules.Get_Skin_Index_By_Rare(rare),
        DrawFamily.Bow => rules.Get_Bow_Index_By_Rare(rare),
        DrawFamily.Arrow => rules.Get_Arrow_Index_By_Rare(rare),
        DrawFamily.Pet => rules.Get_Pet_Index_By_Rare(rare),
        DrawFamily.Ring => rules.Get_Ring_Index_By_Rare(rare, 0),
        DrawFamily.Glove => rules.Get_Glove_Index_By_Rare(rare, 0),
        DrawFamily.Belt => rules.Get_Belt_Index_By_Rare(rare, 0),
        _ => rules.Get_Index_Eq_By_Type_Rare(kind, rare, 0),
    };
}
