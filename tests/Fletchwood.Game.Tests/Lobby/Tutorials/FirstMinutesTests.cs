using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Tutorials;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Lobby.Tutorials;

/// <summary>
/// A new player who only taps what the game offers (the tutorials' buttons, the level-up's, the
/// boss button and the close of each page a tutorial opens) climbs from level 0 to 5, meeting
/// each level's tutorial and the page it leads to, the first boss well inside two minutes.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class FirstMinutesTests
{
    private const double Tick = 0.5;

    [Fact]
    public void By_taps_alone_a_new_player_climbs_to_level_5_through_each_levels_tutorial_and_page()
    {
        using var game = TestGame.InLobby();
        var hunt = GameScript_ZUV.instance!;
        var ui = GameScript_UI.instance!;
        var seen = new List<(int Tutorial, int Page)>();
        double? firstLevel = null;
        for (var t = 0.0; seen.Count < 6; t += Tick)
        {
            Assert.True(t < 1800, $"still at level {game.Save.playerLevel} after {t} s");
            if (game.Save.playerLevel >= 1)
            {
                firstLevel ??= t;
            }

            if (game.World.FindComponent<UI_Tutorial>() is { } tutorial)
            {
                var name = tutorial.GameObject.Name + "/popup/frame/";
                while (!game.CanTap(name + "end"))
                {
                    game.Tap(name + "next");
                }

                var index = tutorial.Tuto_Index;
                game.Tap(name + "end");
                seen.Add((index, ui.State_All == STATE_LOBBY_ROOT.Menu ? ui.State_Inven : -1));
            }
            else if (ui.State_All == STATE_LOBBY_ROOT.Menu)
            {
                game.Tap(ui.UI_INVEN[ui.State_Inven]!.Path + "/header/close");
            }
            else if (game.CanTap("levelup/popup/frame/continue"))
            {
                game.Tap("levelup/popup/frame/continue");
            }
            else if (hunt.State_Battle == GameScript_ZUV.State_Enemy && game.CanTap("Hud/boss"))
            {
                game.Tap("Hud/boss");
            }

            game.Step(Tick);
        }

        Assert.Equal(
            [(0, -1), (1, STATE_MENU_PAGE.Hero), (2, STATE_MENU_PAGE.Shop), (3, STATE_MENU_PAGE.Shop), (4, STATE_MENU_PAGE.Hero), (5, STATE_MENU_PAGE.Shop)],
            seen);
        Assert.InRange(firstLevel!.Value, 0, 120);
    }
}
