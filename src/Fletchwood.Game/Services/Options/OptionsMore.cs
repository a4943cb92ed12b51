/*
 * Builds the last options tab: link buttons, three exit buttons and a grid of developer buttons
 * under a heading. The elements are created at once, but most get their position only in the
 * queued callback, because which links appear depends on addresses read from the Game_Option. The
 * callback hides links without an acceptable address, packs the others two to a row, and stacks
 * the exits, heading and grid below them. Place returns the rows it used, which is what moves each
 * later block.
 */
using System.Numerics;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Services.Texts;

namespace Fletchwood.Game.Services.Options;

/// <summary>The last tab: the outside pages that are set, the exits, the withdrawal of consent and the developer buttons.</summary>
internal static class OptionsMore
{
    private const float Pitch = 72f;
    private const float DeveloperPitch = 50f;
    private const int DeveloperColumns = 4;
    /// <summary>
    /// With the gap of 6 used in the grid, four columns take 4 * 154 + 3 * 6 = 634, just inside the
    /// page's row width of 640.
    /// </summary>
    private static readonly Vector2 DeveloperButton = new(154, 44);

    /// <summary>
    /// Captions are plain text, not text ids. The last four entries ignore the panel they are given
    /// and call GameScript_ZUV, doing nothing while it has no instance; OptionsRows.On still
    /// requires a live panel before any entry runs.
    /// </summary>
    private static readonly (string Name, Action<Game_Option> Press)[] DeveloperButtons =
    [
        ("gold", o => o.totest_gold()), ("gems", o => o.totest_gem()), ("stones", o => o.totest_stone()), ("points", o => o.totest_sp()),
        ("spares", o => o.totest_weapon_have_plus()), ("unlock all", o => o.totest_weapon_unlock()), ("bow", o => o.totest_weapon_unlock_random()),
        ("bow x11", o => o.totest_weapon_11X_unlock_random()), ("arrow", o => o.totest_arrow_unlock_random()), ("arrow x11", o => o.totest_arrow_11X_unlock_random()),
        ("skin", o => o.totest_skin_unlock_random()), ("skin x11", o => o.totest_skin_11X_unlock_random()), ("pet", o => o.totest_pet_unlock_random()),
        ("pet x11", o => o.totest_pet_11X_unlock_random()), ("glove x11", o => o.totest_glove_11X_unlock_random()), ("belt x11", o => o.totest_belt_11X_unlock_random()),
        ("ring x11", o => o.totest_ring_11X_unlock_random()), ("level", o => o.totest_lvup()), ("level x100", o => o.totest_lvup_100000()),
        ("chapter 1", o => o.totest_gostage1()), ("all stages", o => o.totest_gostage_ALL()), ("reset", o => o.toreset()),
        ("store record", _ => GameScript_ZUV.instance?.totest_savedata()), ("auto save", _ => GameScript_ZUV.instance?.totest_savedata_auto()),
        ("auto + redraw", _ => GameScript_ZUV.instance?.totest_savedata_not_auto()), ("boss button", _ => GameScript_ZUV.instance?.totest_setui()),
    ];

    public static Element Build(List<Action<Game_Option>> binds)
    {
        // Each address is a function and not a string because no panel is at hand while the tab is
        // built; it is read when the callback runs.
        var links = new (Element Button, Func<Game_Option, string> Url)[]
        {
            (Link("review", ServiceTextId.RateGame, o => o.toreview()), o => o.URL_RATE),
            (Link("social", ServiceTextId.SocialPage, o => o.tosocial()), o => o.URL_SOCIAL),
            (Link("more", ServiceTextId.MoreGames, o => o.tomoregames()), o => o.Link_MoreGames),
            (Link("video", ServiceTextId.VideoChannel, o => o.tovideo_channel()), o => o.Link_VideoChannel),
            (Link("studio", ServiceTextId.StudioPage, o => o.torestore_infor()), o => o.Link_Studio),
        };
        Element[] exits =
        [
            ServiceUi.Button(ServiceTextId.Exit, Tone.Destroy, OptionsRows.On(o => o.toexit()), OptionsRows.Half).Named("exit"),
            ServiceUi.Button(ServiceTextId.ExitWithCloud, Tone.Destroy, OptionsRows.On(o => o.toexit_CloudSave()), OptionsRows.Half).Named("exit-cloud"),
            ServiceUi.Button(ServiceTextId.WithdrawConsent, Tone.Neutral, OptionsRows.On(o => o.toquit_gdpr()), OptionsRows.Half).Named("withdraw"),
        ];
        var heading = ServiceUi.Text("developer", ServiceTextId.Developer, TypeScale.Button, new Vector2(640, 36));
        var developer = Developer();
        var page = new Element("more");
        page.AddAll([.. links.Select(l => l.Button), .. exits, heading, developer]);

        // Only the links that are set have a button; the rest of the tab closes up below them.
        binds.Add(o =>
        {
            var shown = links.Where(l => LinkRule.TryAccept(l.Url(o), out _)).Select(l => l.Button).ToList();
            // Sets both states, so a link hidden by one run comes back if a later run finds its
            // address acceptable.
            foreach (var (button, _) in links)
            {
                button.Object.SetActive(shown.Contains(button));
            }

            // With three links shown, rows is 2 and the exits start at -144. They take 2 rows as
            // well, so below is -288, the heading lands at -298 and the grid at -348. With no
            // links the exits start at the top.
            var rows = Place(shown, 0);
            var exitRows = Place(exits, -rows * Pitch);
            var below = -(rows + exitRows) * Pitch;
            heading.At(0, below - 10);
            developer.At(0, below - 60);
            o.BTN_ON_TESTMODE = heading;
            o.OB_TESTMODE = [developer];
        });
        return page;
    }

    /// <summary>
    /// The button calls the panel's own handler; the address in the links table only decides
    /// whether the button is shown.
    /// </summary>
    private static Element Link(string name, int text, Action<Game_Option> open) =>
        ServiceUi.Button(text, Tone.Neutral, OptionsRows.On(open), OptionsRows.Half).Named(name);

    /// <summary>Two to a row from <paramref name="top"/> down; answers the rows used.</summary>
    private static int Place(IReadOnlyList<Element> buttons, float top)
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            // Even indexes go left and odd ones right, centred at -162 and 162, which leaves 8
            // between buttons 316 wide. An odd last button stays on the left.
            var x = (i % 2 == 0 ? -1 : 1) * ((OptionsRows.Half.X / 2f) + 4f);
            buttons[i].At(x, top - ((i / 2) * Pitch));
        }

        // Rounds up so that a half-filled row counts: 5 buttons use 3 rows, 0 use none.
        return (buttons.Count + 1) / 2;
    }

    private static Element Developer()
    {
        var grid = new Element("buttons");
        for (var i = 0; i < DeveloperButtons.Length; i++)
        {
            var (name, press) = DeveloperButtons[i];
            // Centres the grid on x = 0: the columns are 160 apart, at -240, -80, 80 and 240.
            // Button 5 falls in column 1 of row 1, at (-80, -50).
            var x = -((DeveloperColumns - 1) * (DeveloperButton.X + 6) / 2f) + ((i % DeveloperColumns) * (DeveloperButton.X + 6));
            grid.Add(new ActionButton(name, Tone.Neutral, OptionsRows.On(press), DeveloperButton).At(x, -(i / DeveloperColumns) * DeveloperPitch).Named($"dev-{i}"));
        }

        return grid;
    }
}
