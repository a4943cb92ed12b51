using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Screens.Common;

/// <summary>Everything the card shows of one item, worked out by its screen.</summary>
public sealed record CardLook(
    string Icon,
    int Rarity,
    bool Owned,
    Unowned UnownedLook,
    string Number,
    string Level,
    string Count,
    string? Element,
    string Name,
    string RarityName,
    Rgba RarityColour,
    IReadOnlyList<StatLine> Stats,
    CardOffers Offers,
    string? PriceIcon = null,
    string? Price = null,
    CardPrices? Prices = null);

/// <summary>
/// The selected item of an equipment screen: its portrait at the left; its name, rarity and numbers
/// at the right; its buttons below. Each kind gives the rows it needs (tall ones take a second
/// line) and the handlers of the buttons it has. The lines fill the rows in order; rows without a
/// line close up.
/// </summary>
public sealed class ItemCard : KitElement
{
    public const float ActionsHeight = 72f;

    /// <summary>The card's height: the portrait, then the row of buttons.</summary>
    public static readonly float Height = ItemPortrait.Size.Y + Spacing.Gap + ActionsHeight;

    private const float TitleHeight = 40f;
    private const float RowGap = 6f;
    private static readonly Vector2 Pill = new(118, 30);
    private readonly StatRow[] rows;
    private readonly Label rarityName;
    private readonly Well pill;
    private readonly float rowsTop;

    public ItemCard(float width, float[] rowHeights, CardHandlers handlers)
        : base("card", new Vector2(width, Height))
    {
        var top = Body.Y / 2f;
        Portrait = new ItemPortrait().At((-width / 2f) + (ItemPortrait.Size.X / 2f), top - (ItemPortrait.Size.Y / 2f)).Named("portrait");
        Add(Portrait);
        var left = (-width / 2f) + ItemPortrait.Size.X + Spacing.Gap + 2f;
        var column = (width / 2f) - left;
        var nameBox = new Vector2(column - Pill.X - Spacing.Gap, TitleHeight);
        Name = Chrome.Text(Object, "name", "", TypeScale.Title, nameBox, new Vector2(left + (nameBox.X / 2f), top - (TitleHeight / 2f)), LabelFit.WrapShrink, TextAlign.Left);
        pill = new Well(Pill).At((width / 2f) - (Pill.X / 2f), top - (TitleHeight / 2f)).Named("rarity");
        Add(pill);
        rarityName = Chrome.Text(pill.Object, "text", "", TypeScale.Caption, Pill - new Vector2(Spacing.Gap, 4));
        rowsTop = top - TitleHeight - RowGap;
        rows = new StatRow[rowHeights.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i] = new StatRow(column, rowHeights[i]).Named($"row{i}");
            Add(rows[i]);
        }

        Actions = new CardActions(handlers).At(0, (-Body.Y / 2f) + (ActionsHeight / 2f));
        Add(Actions);
    }

    public ItemPortrait Portrait { get; }

    public Label Name { get; }

    public CardActions Actions { get; }

    public void Show(CardLook look)
    {
        var face = ScreenText.Face();
        Portrait.SetFrame(look.Rarity, look.Owned, look.UnownedLook);
        Portrait.Icon.Name = look.Icon;
        Portrait.Number.Text = look.Number;
        Portrait.Level.Text = look.Level;
        Portrait.Count.Text = look.Count;
        Portrait.SetElement(look.Element);
        Name.Text = look.Name;
        Name.Face = rarityName.Face = face;
        Name.Colour = rarityName.Colour = look.RarityColour;
        rarityName.Text = look.RarityName;
        pill.Object.SetActive(look.RarityName.Length > 0);
        var y = rowsTop;
        var centre = (Body.X / 2f) - (rows.Length > 0 ? rows[0].Body.X / 2f : 0f);
        for (var i = 0; i < rows.Length; i++)
        {
            var shown = i < look.Stats.Count;
            rows[i].Object.SetActive(shown);
            if (!shown)
            {
                continue;
            }

            rows[i].Show(look.Stats[i]);
            rows[i].Transform.LocalPosition = new Vector3(centre, y - (rows[i].Body.Y / 2f), 0);
            y -= rows[i].Body.Y + RowGap;
        }

        Actions.Show(look.Offers, look.PriceIcon, look.Price, look.Prices);
    }

    /// <summary>The object that pops for the kind: the portrait's face.</summary>
    public GameObject PopTarget => Portrait.Face;
}
