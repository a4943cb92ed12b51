using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>
/// A pack's offer: its name, its goods (or what it switches on), and its button, which asks before
/// it grants; a bought pack shows its "owned" mark in the button's place.
/// </summary>
internal static class PackCard
{
    public const float Height = 130f;

    private const float TextX = -110f;
    private const float ButtonX = 238f;
    private static readonly Vector2 TitleBox = new(420, 32);
    private static readonly Vector2 NoteBox = new(420, 60);

    public static Kit.KitElement Build(Shop_Script shop, int number, int? note = null)
    {
        var card = new Well(new Vector2(ShopLayout.Width, Height)).Named("pack" + number);
        ShopLayout.Caption(card.Object, "name", ShopTexts.PackName + number, TypeScale.Body, TitleBox, new Vector2(TextX, 36));
        if (note is { } text)
        {
            ShopLayout.Caption(card.Object, "what", text, TypeScale.Note, NoteBox, new Vector2(TextX, -16)).Fit = Engine.Widgets.LabelFit.WrapShrink;
        }
        else if (Packs.Of(number) is { } pack)
        {
            card.Add(BundleChips.Line(pack.Goods).At(TextX, -16));
        }

        var get = ShopLayout.Button(ShopTexts.Get, Tone.Spend, () => shop.toask_pack(number), ShopLayout.SmallButton).At(ButtonX, 0).Named("get");
        var owned = ShopLayout.Button(ShopTexts.Owned, Tone.Neutral, () => { }, ShopLayout.SmallButton).At(ButtonX, 0).Named("owned");
        owned.Disabled = true;
        card.Add(get);
        card.Add(owned);
        shop.BTN_ONEBUYS[number] = get.Object;
        shop.BTN_ONEBUYS_BUYED[number] = owned.Object;
        return card;
    }
}
