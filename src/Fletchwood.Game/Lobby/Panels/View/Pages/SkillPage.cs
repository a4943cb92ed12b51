/*
 * Builds the skill page's seven top tabs, then gives the skill and potion tabs the empty screens
 * that their page groups switch between. Each tab's badge is stored by position, and all tabs but
 * the first are tied to a lock.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Lobby.Unlocks;

namespace Fletchwood.Game.Lobby.Panels.View.Pages;

/// <summary>The skill page: skills and rage, magic arrows, potions and the four elemental stones.</summary>
internal static class SkillPage
{
    private const int Skills = 6;
    private const int Potions = 4;

    public static void Build(ShellBuild b)
    {
        var ui = b.Ui;
        var page = new MenuPage("skills", TextId.Skills, ui.to_Close_btn);
        TabLook[] looks =
        [
            new("icon_magic", TextId.Skills), new("icon_volley", ShellText.MagicArrows), new("po0_3", TextId.Potions),
            new("icon_frost", ShellText.IceStone), new("icon_light", ShellText.LightStone), new("icon_dark", ShellText.DarkStone),
            new("icon_fire", ShellText.FireStone),
        ];
        var tabs = TabStrip.Top(page.Tabs, page.Body, ui.UI_INVEN_SKILL, ui.toselect_top_tap_skill, looks);
        var u = b.Unlocks;
        // In tab order but without tab 0, hence the i - 1 below: tab 1 takes Tap_MagicArrow and
        // tab 6 takes Tap_Firestone. A new tab needs its lock at the matching place.
        TabLock[] locks = [u.Tap_MagicArrow, u.Tap_Potion, u.Tap_Icestone, u.Tap_Lightstone, u.Tap_Darkstone, u.Tap_Firestone];
        for (var i = 0; i < tabs.Count; i++)
        {
            u.RedIcon_Skill_Tap[i] = tabs[i].Badge.Object;
            if (i > 0)
            {
                LockVeil.Into(locks[i - 1], tabs[i]);
            }
        }

        // The skill and potion screens fill one page per skill and per potion.
        Pages(tabs[0].Page, ui.UI_INVEN_2_SKILL, Skills);
        Pages(tabs[2].Page, ui.UI_INVEN_2_SKILL_POTION, Potions);
        b.Page(STATE_MENU_PAGE.Skill, page);
    }

    private static void Pages(GameObject parent, Kit.TabGroup group, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Registered in rising order, so screen i is the group's page i as long as nothing was
            // added to the group before.
            group.Page(parent.AddChild(new GameObject($"screen{i}")));
        }
    }
}
