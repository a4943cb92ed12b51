/*
 * Builds the supplies screen and fills the manager's fields with the widgets it later updates.
 * PotionPage and ArrowPage each make a page with its count labels and a pair of video buttons, and
 * the tab buttons call totap with 0 or 1. Page, tab mark and tap number share that index, so they
 * have to be changed together. Counts start empty and are written by SetUI_Potion, which runs at
 * the manager's Start and when togo_shop opens the supplies.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Battle.Results;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Battle.Potions;

/// <summary>The supplies panel: potions and magic arrows on two tabs, each with what the record holds against the cap, and the refill video.</summary>
public static class SuppliesLayout
{
    /// <summary>
    /// Text ids by potion number; PotionPage indexes them with the same i as the count labels, so
    /// there must be one for each of Game_Potion_Manager.Potions.
    /// </summary>
    private static readonly int[] PotionNames = [955, 719, 956, 958];
    private static readonly Vector2 Wide = new(300, 70);

    public static GameObject Build(GameScript_UI_Battle c, Game_Potion_Manager m)
    {
        var root = new Canvas("supplies", DrawLayer.Menu)
        {
            new Element(new GameObject("backdrop")).With(new Blocker { Colour = Palette.Backdrop }),
            new Panel(new Vector2(640, 820), lead: true)
            {
                Title(),
                new Tab("po0_1", "", null, new Vector2(240, 90)).At(-125, 250).Named("tab_potions").As(out var potions),
                new Tab("ar_1", "", null, new Vector2(240, 90)).At(125, 250).Named("tab_arrows").As(out var arrows),
                PotionPage(m),
                ArrowPage(m),
                new ActionButton("", Tone.Neutral, c.tox_shop, new Vector2(200, 66)).At(0, -350).Named("close").As(out var close),
            }.Named("frame"),
        };
        potions.Caption.Say(BattleText.Potions);
        arrows.Caption.Say(BattleText.MagicArrows);
        close.Label.Say(BattleText.Exit);
        // Index 0 is the potions tab and 1 the arrows tab, the same order as Inven_Potion.
        m.Sprite_Tap_Potion = [TintMark.White(potions.Icon), TintMark.White(arrows.Icon)];
        potions.Button.OnClick = () => m.totap(0);
        arrows.Button.OnClick = () => m.totap(1);
        return root.Object;
    }

    private static Element Title()
    {
        var e = new Element("title").At(0, 355);
        Chrome.Text(e.Object, "text", "", TypeScale.Title, new Vector2(560, 44)).Say(BattleText.Supplies);
        return e;
    }

    private static Element PotionPage(Game_Potion_Manager m)
    {
        var page = new Element("potions");
        for (var i = 0; i < Game_Potion_Manager.Potions; i++)
        {
            // The four lines sit at 130, 50, -30 and -110, above the video button at -220; a fifth
            // at -190 would run into it.
            var line = new Element("potion_" + i).At(0, 130 - (i * 80));
            page.Object.AddChild(line.Object);
            line.Object.AddChild(new Well(new Vector2(560, 68)).Named("well").Object);
            Chrome.Picture(line.Object, "icon", "po" + i + "_1", new Vector2(54, 54), new Vector2(-245, 0));
            Chrome.Text(line.Object, "name", "", TypeScale.Body, new Vector2(280, 40), new Vector2(-60, 0), align: TextAlign.Left).Say(PotionNames[i]);
            m.Label_Potion_Have[i] = Chrome.Text(line.Object, "count", "", TypeScale.Number with { Size = 22 }, new Vector2(150, 40), new Vector2(190, 0));
        }

        page.Object.AddChild(Video(m.toview_video_potion, out m.BTN_ADS_POTION, out m.BTN_ADS_POTION_LOCK).Object);
        // Starts the page array with slot 1 still null; ArrowPage fills it.
        m.Inven_Potion = [page.Object, null];
        return page;
    }

    private static Element ArrowPage(Game_Potion_Manager m)
    {
        var page = new Element("arrows");
        var line = new Element("magic_arrows").At(0, 130);
        page.Object.AddChild(line.Object);
        line.Object.AddChild(new Well(new Vector2(560, 68)).Named("well").Object);
        Chrome.Picture(line.Object, "icon", "ar_1", new Vector2(54, 54), new Vector2(-245, 0));
        Chrome.Text(line.Object, "name", "", TypeScale.Body, new Vector2(280, 40), new Vector2(-60, 0), align: TextAlign.Left).Say(BattleText.MagicArrows);
        m.Label_MA_Have = Chrome.Text(line.Object, "count", "", TypeScale.Number with { Size = 22 }, new Vector2(150, 40), new Vector2(190, 0));
        page.Object.AddChild(Video(m.toview_video_ma, out m.BTN_ADS_MA, out m.BTN_ADS_MA_LOCK).Object);
        // Keeps slot 0 from PotionPage, which therefore has to run first, as it does in Build: the
        // manager's array starts empty, and reading slot 0 of it would throw.
        m.Inven_Potion = [m.Inven_Potion[0], page.Object];
        return page;
    }

    /// <summary>
    /// Puts two buttons in the same spot for the manager's Offer to switch between: the watch
    /// button while the video is available, the disabled one otherwise.
    /// </summary>
    private static Element Video(Action watch, out ActionButton? button, out ActionButton? locked)
    {
        var e = new Element("video").At(0, -220);
        var b = new ActionButton("", Tone.Spend, watch, Wide).Named("watch");
        var l = new ActionButton("", Tone.Neutral, null, Wide).Named("full");
        l.Disabled = true;
        b.Label.Say(BattleText.RefillVideo);
        l.Label.Say(BattleText.Full);
        e.Object.AddChild(b.Object);
        e.Object.AddChild(l.Object);
        (button, locked) = (b, l);
        return e;
    }
}
