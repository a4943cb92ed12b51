/*
 * Builds the daily packs page from the top down: a note, the line that stands in for switched-off
 * packs, then a scroll view with one card for each pack number from FIRST_DAILY to LAST_DAILY.
 * Building a card also hands its buttons to the shop under the pack's number.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>The daily packs: nine offers that come back every game day, in a list that scrolls.</summary>
internal static class DailyPackList
{
    private const float NoteHeight = 40f;

    public static Element Build(Shop_Script shop, Element offNote)
    {
        var page = new Element("dailypacks");
        var count = Pack_Index.LAST_DAILY - Pack_Index.FIRST_DAILY + 1;
        // There is one gap fewer than cards: nine cards of height 130 need 1170 plus eight gaps.
        var length = (count * PackCard.Height) + ((count - 1) * Spacing.Gap);
        var top = ShopLayout.SubPageHeight / 2f;
        page.Add(ShopLayout.Note(ShopTexts.DailyPackNote, NoteHeight).At(0, top - (NoteHeight / 2f)));
        page.Add(offNote.At(0, top - NoteHeight - (NoteHeight / 2f)));
        var height = ShopLayout.SubPageHeight - (2 * NoteHeight) - Spacing.Gap;
        var list = new Element("list").At(0, top - (2 * NoteHeight) - Spacing.Gap - (height / 2f));
        var content = new GameObject("content");
        list.Add(new ScrollView { Size = new Vector2(ShopLayout.Width, height), Content = content, ContentLength = length });
        list.Add(content);
        // Moved down by half its length, so the first card starts at the content's top edge.
        var cards = ShopLayout.Stack([.. Enumerable.Range(Pack_Index.FIRST_DAILY, count).Select(n => PackCard.Build(shop, n))]).At(0, -length / 2f);
        content.AddChild(cards.Object);
        page.Add(list);
        return page;
    }
}
