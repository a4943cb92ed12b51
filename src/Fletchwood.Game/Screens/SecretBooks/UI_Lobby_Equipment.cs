using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Lobby.Feedback.Flash;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules.Recipes;
using Fletchwood.Game.Screens.Cells;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Gear;
using Kinds = Fletchwood.Game.Rules.Codes.EQ_TYPE;

namespace Fletchwood.Game.Screens.SecretBooks;

/// <summary>
/// The secret book panel (treasure tab 3): the selected book's card with wear, upgrade in gold,
/// merge and break, over the grid of every book. A worn book is replaced, never taken off.
/// </summary>
public sealed class UI_Lobby_Equipment : EquipmentPanel
{
    private static readonly float[] Rows = [.. Enumerable.Repeat(StatRow.Height, 4)];

    /// <summary>The live lobby's panel, for whoever reaches it by name.</summary>
    public static UI_Lobby_Equipment? instance => GameScript_UI.Live?.EQ_SCRIPT_E13_TB as UI_Lobby_Equipment;

    internal UI_Lobby_Equipment(GameScript_UI ui, GameObject? page)
        : base(ui, Kinds.TB, page)
    {
    }

    public int EQ_TYPE => Kind;

    public override void SetUI_Eq() => SetUI_TB();

    public void SetUI_TB()
    {
        if (Page.Screen is not { } screen)
        {
            return;
        }

        screen.Show(SecretBookLook.For(Selection));
        SetUI_OnOff_Inven_TB();
    }

    /// <summary>Every book, in number order, owned or not.</summary>
    public void SetUI_OnOff_Inven_TB() => Page.Screen?.ShowGrid(KindGrid.All(Kind));

    public void toselect_tb(int index_) => Select(index_);

    public void toequip_tb()
    {
        if (!Current.UiActive || SecretBook.Of(Selection).Equip != Offer.Open)
        {
            return;
        }

        Current.Record.Equiped_13_Tb = Selection;
        Current.SaveWithPower();
        SetUI_TB();
        Effects.Pop(Kind);
        Effects.EquipSound();
    }

    public void toupgrade_tb()
    {
        var book = SecretBook.Of(Selection);
        if (!Current.UiActive)
        {
            return;
        }

        if (book.Upgrade != Offer.Open)
        {
            // Gold spent since the card was drawn: show what is in hand now.
            SetUI_TB();
            return;
        }

        Current.Hunt?.Minus_Gold(book.Price);
        Current.Record.Eq_13_Tb_Plus[book.Index] += 1;
        Current.SaveWithPower();
        SetUI_TB();
        Effects.Pop(Kind);
        Effects.Glow(WidgetEffects.Buy, Kind);
        Effects.UpgradeSound();
    }

    /// <summary>Merges every five copies into the next book; a plain save, as only copies move.</summary>
    public void tonext_tb()
    {
        var book = SecretBook.Of(Selection);
        if (!Current.UiActive || book.Merge != Offer.Open)
        {
            return;
        }

        book.MergeAll(Current.Record);
        Current.Save();
        SetUI_TB();
        Effects.Pop(Kind);
        Effects.Glow(WidgetEffects.KeyAndNext, Kind);
        Effects.UpgradeSound();
    }

    /// <summary>A copy breaks into as many draw stones as the book's rarity.</summary>
    public void tobreak_tb()
    {
        var book = SecretBook.Of(Selection);
        if (!Current.UiActive || book.Dismantle != Offer.Open)
        {
            return;
        }

        Current.Record.Eq_13_Tb_Have[book.Index] -= 1;
        Current.Hunt?.Plus_Material(MaterialCodes.TB_DRAW_STONE, book.Rarity);
        Current.Save();
        SetUI_TB();
        Effects.Pop(Kind);
        Effects.Glow(WidgetEffects.KeyAndNext, Kind);
        Effects.SellSound();
        Effects.MaterialMessage(MaterialCodes.TB_DRAW_STONE, book.Rarity);
    }

    private protected override PanelScreen Build(Vector2 body) => new(body, new PanelLayout(
        "books",
        Kind,
        Rows,
        new CardHandlers(Equip: toequip_tb, Upgrade: toupgrade_tb, Merge: tonext_tb, Dismantle: tobreak_tb, ShowsNotOwned: true),
        KindTitles.Of(Kind),
        () => new BTN_eq { EQ_Type = Kind },
        nameof(toselect_tb),
        toselect_tb));
}
