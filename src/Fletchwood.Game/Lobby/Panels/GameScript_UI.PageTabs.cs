using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Lobby.Panels.Seams;
using Fletchwood.Game.Lobby.Unlocks;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// The tab handlers of the pages whose contents the hero, world and dungeon screens draw: each
/// selects its tab here and leaves the drawing of the contents to those screens.
/// </summary>
public sealed partial class GameScript_UI
{
    public const int SkinTab = 7;

    // The equipment kind of hero tabs 1 to 13; tab 0 is the information.
    private static readonly int[] HeroTabKinds = [0, 1, 2, 3, 4, 5, 6, 7, 17, 16, 10, 11, 14, 15];

    /// <summary>
    /// The hero tab: shows its page, redraws the kind's screen, and clears the kind's new-item mark
    /// (the badges follow at once; the record keeps it with the next save).
    /// </summary>
    public void toselect_hero_inven(int tap)
    {
        UI_State_Hero = tap;
        if (tap == SkinTab)
        {
            UI_State_Skin_Tap = 0;
            SetUI();
            Redraw_Skin_Screen();
        }
        else
        {
            SetUI();
            if (tap < 1 || tap >= HeroTabKinds.Length)
            {
                this.Click();
                return;
            }

            Redraw_Hero_Tab(HeroTabKinds[tap]);
        }

        DataManager.Instance.gameData.Red_On_Equipment[HeroTabKinds[tap]] = false;
        Lobby_Unlock_UI_Script.Live?.Check_ALL_Unlock();
        this.Click();
    }

    public void toselect_World_inven(int n) => Pick(ref UI_State_World, n);

    /// <summary>A dungeon mode's panel (0 the list); refused while a popup holds the input gate.</summary>
    public void toselect_Dungeon_inven(int n) => PickGated(ref UI_State_Dungeon, n);

    /// <summary>The next group of dungeon modes; nothing at the last.</summary>
    public void toright_mode()
    {
        if (UI_State_Dungeon_Tap < UI_INVEN_4_Dungeon_Tap.Pages.Count - 1)
        {
            Pick(ref UI_State_Dungeon_Tap, UI_State_Dungeon_Tap + 1);
        }
    }

    public void toleft_mode()
    {
        if (UI_State_Dungeon_Tap > 0)
        {
            Pick(ref UI_State_Dungeon_Tap, UI_State_Dungeon_Tap - 1);
        }
    }

    /// <summary>Redraws the screen of one equipment kind.</summary>
    partial void Redraw_Hero_Tab(int kind);
}
