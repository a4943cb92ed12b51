/*
 * Gives each gear kind the PanelText number of its grid's title, which UI_Lobby_Equipment_Eq
 * passes on in its PanelLayout.
 */
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Gear;

/// <summary>The title over each kind's grid.</summary>
internal static class KindTitles
{
    private static readonly Dictionary<int, int> Titles = new()
    {
        [EQ_TYPE.GLOVE] = PanelText.Gloves,
        [EQ_TYPE.BELT] = PanelText.Belts,
        [EQ_TYPE.RING] = PanelText.Rings,
        [EQ_TYPE.PET] = PanelText.Pets,
        [EQ_TYPE.CHARM] = PanelText.Charms,
        [EQ_TYPE.ARTIFACT] = PanelText.Artifacts,
        [EQ_TYPE.HELMET] = PanelText.Helmets,
        [EQ_TYPE.ARMOR] = PanelText.Armor,
        [EQ_TYPE.SOUL] = PanelText.Souls,
        [EQ_TYPE.TB] = PanelText.SecretBooks,
        [EQ_TYPE.SHOES] = PanelText.Shoes,
        [EQ_TYPE.NECKLACE] = PanelText.Necklaces,
        [EQ_TYPE.ORBS] = PanelText.Orbs,
        [EQ_TYPE.ADVENTURER] = PanelText.Adventurers,
        [EQ_TYPE.EARRING] = PanelText.Earrings,
        [EQ_TYPE.WING] = PanelText.Wings,
    };

    /// <summary>
    /// A kind with no entry gets the gloves' title rather than an exception, so a new kind needs
    /// its own line in the table to be titled correctly.
    /// </summary>
    public static int Of(int kind) => Titles.GetValueOrDefault(kind, PanelText.Gloves);
}
