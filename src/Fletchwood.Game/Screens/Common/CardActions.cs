using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Screens.Common;

/// <summary>The handlers of an item card's buttons; a button whose handler is null is not built.</summary>
public sealed record CardHandlers(
    Action? Equip = null,
    Action? Unequip = null,
    Action? Upgrade = null,
    Action? Dismantle = null,
    Action? DismantleAll = null,
    Action? Lock = null,
    Action? Unlock = null,
    bool ShowsNotOwned = false,
    Action? Buy = null,
    Action? Craft = null,
    Action? Merge = null);

/// <summary>What the selected item offers now, one entry per button of the card.</summary>
public readonly record struct CardOffers(
    Offer Equip = Offer.Hidden,
    bool Equipped = false,
    Offer Unequip = Offer.Hidden,
    Offer Upgrade = Offer.Hidden,
    bool Max = false,
    Offer Dismantle = Offer.Hidden,
    Offer DismantleAll = Offer.Hidden,
    Offer Lock = Offer.Hidden,
    Offer Unlock = Offer.Hidden,
    bool NotOwned = false,
    Offer Buy = Offer.Hidden,
    Offer Craft = Offer.Hidden,
    Offer Merge = Offer.Hidden);

/// <summary>A price as a button shows it: the currency's (or the item's) picture and the amount.</summary>
public readonly record struct PriceTag(string? Icon, string Text);

/// <summary>
/// The prices of the buttons beyond the upgrade: buying, crafting (with the materials it takes,
/// shown beside it) and merging.
/// </summary>
public sealed record CardPrices(PriceTag? Buy = null, PriceTag? Craft = null, PriceTag? Merge = null, IReadOnlyList<PriceTag>? Costs = null);

/// <summary>
/// The row of an item card's buttons: equip (or the equipped mark, or unequip), buy or craft with
/// their prices (a craft with the materials it takes), upgrade with its price (or the top-level
/// mark), merge, dismantle one, dismantle all, lock or unlock. Only what the item offers shows, and
/// the row closes up around it.
/// </summary>
public sealed class CardActions : Element
{
    private static readonly Vector2 Primary = new(124, 62);
    private static readonly Vector2 Spend = new(164, 72);
    private static readonly Vector2 Destroy = new(112, 62);
    private static readonly Vector2 DestroyAll = new(124, 62);
    private static readonly Vector2 Small = new(110, 62);

    /// <summary>A craft takes at most this many kinds of material.</summary>
    private const int CraftMaterials = 3;

    private readonly List<(ActionButton Button, Func<CardOffers, Offer> Offer)> buttons = [];

    public CardActions(CardHandlers on)
        : base("actions")
    {
        var row = new Row(gap: Spacing.Gap / 2f).Named("row");
        Add(row);
        Equip = Make(row, "equip", ScreenText.Equip, Tone.Confirm, on.Equip, Primary, o => o.Equip);
        Equipped = Mark(row, "equipped", ScreenText.Equipped, Tone.Confirm, on.Equip is not null, Primary, o => o.Equipped);
        Unequip = Make(row, "unequip", ScreenText.Unequip, Tone.Neutral, on.Unequip, Primary, o => o.Unequip);
        NotOwned = Mark(row, "locked", ScreenText.NotOwned, Tone.Neutral, on.ShowsNotOwned, Primary, o => o.NotOwned);
        Buy = Priced(row, "buy", Core.Texts.TextId.Purchase, on.Buy, o => o.Buy);
        Craft = Priced(row, "craft", Core.Texts.TextId.Craft, on.Craft, o => o.Craft);
        if (Craft is not null)
        {
            for (var i = 0; i < Costs.Length; i++)
            {
                var chip = new CostChip().Named($"cost{i}");
                Costs[i] = chip;
                row.Add(chip);
            }
        }

        Upgrade = Priced(row, "upgrade", ScreenText.Upgrade, on.Upgrade, o => o.Upgrade);
        Max = Mark(row, "max", ScreenText.MaxLevel, Tone.Spend, on.Upgrade is not null, Primary, o => o.Max);
        Merge = Priced(row, "merge", Core.Texts.TextId.Merge, on.Merge, o => o.Merge);
        Dismantle = Make(row, "dismantle", Core.Texts.TextId.Dismantle, Tone.Destroy, on.Dismantle, Destroy, o => o.Dismantle);
        DismantleAll = Make(row, "dismantle-all", ScreenText.DismantleAll, Tone.Destroy, on.DismantleAll, DestroyAll, o => o.DismantleAll);
        Lock = Make(row, "lock", ScreenText.Lock, Tone.Neutral, on.Lock, Small, o => o.Lock);
        Unlock = Make(row, "unlock", ScreenText.Unlock, Tone.Neutral, on.Unlock, Small, o => o.Unlock);
    }

    public ActionButton? Equip { get; }

    public ActionButton? Equipped { get; }

    public ActionButton? Unequip { get; }

    public ActionButton? NotOwned { get; }

    public PriceButton? Buy { get; }

    public PriceButton? Craft { get; }

    /// <summary>The materials a craft takes, beside its button (built with the craft button).</summary>
    public CostChip?[] Costs { get; } = new CostChip?[CraftMaterials];

    public PriceButton? Upgrade { get; }

    public PriceButton? Merge { get; }

    public ActionButton? Max { get; }

    public ActionButton? Dismantle { get; }

    public ActionButton? DismantleAll { get; }

    public ActionButton? Lock { get; }

    public ActionButton? Unlock { get; }

    /// <summary>Shows what the item offers; the upgrade's price reads copies against the price.</summary>
    public void Show(CardOffers offers, string? priceIcon = null, string? price = null, CardPrices? prices = null)
    {
        foreach (var (button, offer) in buttons)
        {
            button.Apply(offer(offers));
        }

        Set(Upgrade, new PriceTag(priceIcon, price ?? ""));
        Set(Buy, prices?.Buy);
        Set(Craft, prices?.Craft);
        Set(Merge, prices?.Merge);
        var costs = prices?.Costs ?? [];
        for (var i = 0; i < Costs.Length; i++)
        {
            var shown = offers.Craft != Offer.Hidden && i < costs.Count;
            Costs[i]?.Object.SetActive(shown);
            if (shown)
            {
                Costs[i]!.Show(costs[i]);
            }
        }
    }

    private static void Set(PriceButton? button, PriceTag? tag)
    {
        if (button is not null)
        {
            button.Icon.Name = tag?.Icon;
            button.Price.Text = tag?.Text ?? "";
        }
    }

    /// <summary>A long word in another language takes two lines before it shrinks.</summary>
    private static void Localise(Label label)
    {
        label.Face = ScreenText.Face();
        label.Fit = LabelFit.WrapShrink;
    }

    private PriceButton? Priced(Row row, string name, int text, Action? handler, Func<CardOffers, Offer> offer)
    {
        if (handler is null)
        {
            return null;
        }

        var button = new PriceButton(ScreenText.Get(text), "", "", handler, Tone.Spend, Spend).Named(name);
        Localise(button.Label);
        button.Price.Face = ScreenText.Face();
        row.Add(button);
        buttons.Add((button, offer));
        return button;
    }

    private ActionButton? Make(Row row, string name, int text, Tone tone, Action? handler, Vector2 size, Func<CardOffers, Offer> offer) =>
        handler is null ? null : Build(row, name, text, tone, handler, size, offer);

    /// <summary>A button that only states something: shown dimmed when it applies, never pressed.</summary>
    private ActionButton? Mark(Row row, string name, int text, Tone tone, bool built, Vector2 size, Func<CardOffers, bool> shows) =>
        built ? Build(row, name, text, tone, null, size, o => shows(o) ? Offer.Dimmed : Offer.Hidden) : null;

    private ActionButton Build(Row row, string name, int text, Tone tone, Action? handler, Vector2 size, Func<CardOffers, Offer> offer)
    {
        var button = new ActionButton(ScreenText.Get(text), tone, handler, size).Named(name);
        Localise(button.Label);
        row.Add(button);
        buttons.Add((button, offer));
        return button;
    }
}
