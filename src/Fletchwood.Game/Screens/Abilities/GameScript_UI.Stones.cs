using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Abilities;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>The stone pages of the skill menu and their tables of elemental bonuses.</summary>
public sealed partial class GameScript_UI
{
    private const int StoneElements = ELE_TYPE.DARK - ELE_TYPE.FIRE + 1;

    public int[] getdata_passive_firestone = new int[StoneElements];
    public int[] getdata_passive_icestone = new int[StoneElements];
    public int[] getdata_passive_lightstone = new int[StoneElements];
    public int[] getdata_passive_darkstone = new int[StoneElements];

    private readonly Dictionary<int, StonePage?> stonePages = [];

    /// <summary>The four stones' bonuses by element, into their arrays and every stone page's table.</summary>
    public void SetUI_Skill_Passive_Ice_Stone()
    {
        var rules = Current.Rules;
        for (var e = ELE_TYPE.FIRE; e <= ELE_TYPE.DARK; e++)
        {
            getdata_passive_firestone[e - ELE_TYPE.FIRE] = rules.Get_Plus_Elemental_Damage_Up_Fire_Stone(e);
            getdata_passive_icestone[e - ELE_TYPE.FIRE] = rules.Get_Plus_Elemental_Damage_Up_Ice_Stone(e);
            getdata_passive_lightstone[e - ELE_TYPE.FIRE] = rules.Get_Plus_Elemental_Damage_Up_Light_Stone(e);
            getdata_passive_darkstone[e - ELE_TYPE.FIRE] = rules.Get_Plus_Elemental_Damage_Up_Dark_Stone(e);
        }

        int[][] table = [getdata_passive_firestone, getdata_passive_icestone, getdata_passive_lightstone, getdata_passive_darkstone];
        foreach (var page in stonePages.Values)
        {
            page?.Table.Show(table);
        }
    }

    /// <summary>Builds a stone's page the first time it shows, then brings its table up to date.</summary>
    private void SetUI_Stone_Page(int tab)
    {
        if (Stone.OfTab(tab) is not { } stone)
        {
            return;
        }

        var page = stonePages.GetValueOrDefault(tab);
        var built = page is null;
        if (Screen(ref page, Page(UI_INVEN_SKILL, tab), (body, ui) => new StonePage(body, ui, stone)) is null)
        {
            return;
        }

        stonePages[tab] = page;
        if (built)
        {
            SetUI_Stat();
        }

        SetUI_Skill_Passive_Ice_Stone();
    }
}
