using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Lobby.Panels.View.Pages;

/// <summary>The hero detail page: every total, on pages the arrows walk; it closes back to the hero page.</summary>
internal static class HeroDetailPage
{
    private const int Pages = 2;
    private static readonly Vector2 Arrow = new(64, 56);

    public static void Build(ShellBuild b)
    {
        var ui = b.Ui;
        var page = new MenuPage("herodetail", ShellText.HeroDetail, ui.tohero_detail_close, tabs: false);
        var bottom = -(page.BodySize.Y / 2f) + Spacing.Padding + (Arrow.Y / 2f);
        var edge = (page.BodySize.X / 2f) - Spacing.Padding - (Arrow.X / 2f);
        for (var i = 0; i < Pages; i++)
        {
            var info = page.Body.AddChild(EmptyNote.Page($"page{i}"));
            ui.UI_INVEN_14_Infor_TAP.Page(info);

            // Each page shows only the arrows that lead somewhere.
            if (i > 0)
            {
                info.AddChild(new ActionButton("<", Tone.Neutral, ui.toleft_infor, Arrow).At(-edge, bottom).Named("left").Object);
            }

            if (i < Pages - 1)
            {
                info.AddChild(new ActionButton(">", Tone.Neutral, ui.toright_infor, Arrow).At(edge, bottom).Named("right").Object);
            }
        }

        b.Page(STATE_MENU_PAGE.HeroDetail, page);
    }
}
