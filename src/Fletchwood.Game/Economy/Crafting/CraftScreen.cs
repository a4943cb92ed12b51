/*
 * Fills the craft tabs with recipe rows and ties each row's buttons to the shop's craft handlers.
 * Build makes the equipment rows up front, one column per kind page, and leaves the materials to a
 * VirtualList that creates rows and binds them to an index separately. An equipment row therefore
 * keeps its kind and rarity, while a material row takes its identity from Numb at each binding.
 */
using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels.View;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Crafting;

/// <summary>
/// The craft page's contents: for each craftable kind, one row per rarity 1 to 6; and the material
/// recipes, in one scrolling list.
/// </summary>
public static class CraftScreen
{
    /// <summary>The kinds of the equipment tab's pages, in the tabs' order.</summary>
    public static readonly int[] Kinds =
    [
        EQ_TYPE.BOW, EQ_TYPE.ARROW, EQ_TYPE.GLOVE, EQ_TYPE.BELT, EQ_TYPE.RING, EQ_TYPE.PET,
        EQ_TYPE.HELMET, EQ_TYPE.ARMOR, EQ_TYPE.SHOES, EQ_TYPE.NECKLACE, EQ_TYPE.ORBS,
    ];

    /// <summary>The materials a recipe makes, smaller to larger within each family.</summary>
    public static readonly int[] Materials = [6, 7, 8, 9, 10, 12, 13, 14, 15, 16, 57, 58, 59, 60];

    private const int Rarities = RARE_GRADE.STAR_6;
    private const float RowGap = 4f;
    private const float ListTop = 30f;

    // The kind tabs are full-size tabs standing in a row made for sub-tabs: the rows start below them.
    private static readonly float BelowKindTabs = -(Spacing.Tab.Y - PageArea.SubTabHeight) / 2f;

    /// <summary>Fills the equipment tab's eleven kind pages and the material tab's page.</summary>
    public static void Build(Item_Shop_Manager shop, IReadOnlyList<GameObject> kindPages, GameObject materialPage)
    {
        // Page k belongs to Kinds[k], so the pages must come in that order. The shorter list ends
        // the loop: nine pages would leave NECKLACE and ORBS without rows.
        for (var k = 0; k < Kinds.Length && k < kindPages.Count; k++)
        {
            var rows = new Row(gap: RowGap, vertical: true).Named("rows");
            for (var rare = RARE_GRADE.STAR_1; rare <= Rarities; rare++)
            {
                // Passing rare as an argument gives each row's button actions their own copy.
                // Lambdas written directly in this loop would share its variable and would all see
                // 7 after it ends.
                rows.Add(Equipment_Row(shop, Kinds[k], rare));
            }

            ShopLayout.Fill(kindPages[k], rows.At(0, BelowKindTabs));
        }

        ShopLayout.Fill(materialPage, Material_List(shop));
    }

    /// <summary>
    /// Four kinds have row types and handlers of their own. The rest share Btn_Eq_Craft and one
    /// pair of handlers that take the array {kind, rarity}, in that order, so a new entry in Kinds
    /// lands there by default.
    /// </summary>
    private static Element Equipment_Row(Item_Shop_Manager shop, int kind, int rare) => kind switch
    {
        EQ_TYPE.BOW => CraftRowView.Equipment(new Btn_Wp_Craft { Craft_Rare = rare }, () => shop.tocraft_wp(rare), () => shop.tocraft_wp_11x(rare)),
        EQ_TYPE.ARROW => CraftRowView.Equipment(new Btn_Arrow_Craft { Craft_Rare = rare }, () => shop.tocraft_arrow(rare), () => shop.tocraft_arrow_11x(rare)),
        EQ_TYPE.RING => CraftRowView.Equipment(new Btn_Ring_Craft { Craft_Rare = rare }, () => shop.tocraft_ring(rare), () => shop.tocraft_ring_11x(rare)),
        EQ_TYPE.PET => CraftRowView.Equipment(new Btn_Pet_Craft { Craft_Rare = rare }, () => shop.tocraft_pet(rare), () => shop.tocraft_pet_11x(rare)),
        _ => CraftRowView.Equipment(new Btn_Eq_Craft { Craft_Rare = rare, EQ_TYPE = kind }, () => shop.tocraft_eq_1x([kind, rare]), () => shop.tocraft_eq_11x([kind, rare])),
    };

    private static Element Material_List(Item_Shop_Manager shop)
    {
        var page = new Element("materials");
        page.Add(ShopLayout.Note(ShopTexts.MaterialCraftNote).At(0, (ShopLayout.PageHeight / 2f) - ListTop).Named("heading"));
        // The view is centred 30 below the middle, so this height leaves 60 plus half a gap above
        // it for the heading and half a gap below it.
        var height = ShopLayout.PageHeight - (2 * ListTop) - Spacing.Gap;
        var view = new ScrollView { Size = new Vector2(ShopLayout.Width, height) };
        var list = new Element("list").At(0, -ListTop);
        list.Add(view);
        list.Add(new VirtualList
        {
            Count = Materials.Length,
            RowPitch = CraftRowView.Height + RowGap,
            CreateRow = () =>
            {
                // No index is known yet, so the actions read row.Numb when pressed. Capturing a
                // material number instead would make a row bound again craft its earlier material.
                var row = new Btn_Material_Craft();
                return CraftRowView.Material(row, () => shop.tocraft_material(row.Numb), () => shop.tocraft_material_11x(row.Numb)).Object;
            },
            BindRow = (o, index) =>
            {
                o.Name = Materials[index].ToString(CultureInfo.InvariantCulture);
                var row = o.GetComponent<Btn_Material_Craft>()!;
                // Numb is set before SetUI reads it. The redraw lets a row that has already
                // started show its new material at once instead of the previous one.
                row.Numb = Materials[index];
                if (row.StartBool)
                {
                    row.SetUI();
                }
            },
        });
        page.Add(list);
        return page;
    }
}
