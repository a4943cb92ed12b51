/*
 * Draws the merge panel from the controller's state and its three SkinMix objects. SetUI follows
 * the chosen tabs and shows the result's rarity and chance; SetUI_Skin_Mix follows the entries, so
 * it runs after each fill or reset. Widgets are assigned by SkinMergePage, and one that is null is
 * skipped.
 */
using System.Globalization;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.SkinMerge;

// What the panel shows: the chosen rarity and merge, the result's rarity and chance, and each merge's entries.
public sealed partial class Lobby_Skin_Merge
{
    /// <summary>
    /// Reached at tab index 4, since Source is one higher; from there only the twenty-copy merge is
    /// offered.
    /// </summary>
    private const int FirstSourceWithoutChance = 5;
    private const float Sure = 100;
    private const string StarSprite = "star_full_";

    /// <summary>The four slots of the four-copy merge.</summary>
    public ItemCell?[] Sprite_Skin_Mix_4x = new ItemCell?[4];

    public Label? Label_numb_Mix_44x;
    public Label? Label_numb_Mix_20x;
    public ItemCell? Sprite_Skin_Mix_44x_Frame;
    public ItemCell? Sprite_Skin_Mix_20x_Frame;

    /// <summary>The merge buttons, by page.</summary>
    public ActionButton?[] Sprite_Btn_Mix = new ActionButton?[3];

    public void SetUI()
    {
        Inven_SKIN_1x_11x.Show(State_UI_SKIN_1x_11x);
        SetUI_Tap();
    }

    public void SetUI_Tap()
    {
        var rules = LobbyReach.Rules;
        Sprite_Rare_Tap.Show(State_UI_SKIN_2_star);
        var next = Source + 1;
        // Persent_Merge is refreshed here on each tab change; it is for display, while Mix makes
        // its rolls through the rules.
        Persent_Merge = State_UI_SKIN_1x_11x == Twenty ? Sure : rules.Get_Persent_Merge_Skin(Source);
        foreach (var sprite in Sprite_Color_Mix_NEXT)
        {
            sprite?.Name = StarSprite + next.ToString(CultureInfo.InvariantCulture);
        }

        if (Label_Rare_Mix_NEXT is { } name)
        {
            LobbyReach.Say(name, rules.Get_Name_Rare(next));
            name.Colour = rules.Get_Color_By_Star(next);
        }

        if (Label_Persent is { } chance)
        {
            var colour = State_UI_SKIN_1x_11x == Twenty ? "[00FF00]" : "[FF0000]";
            chance.Text = colour + Persent_Merge.ToString(CultureInfo.InvariantCulture) + "%[-]";
        }

        var onlySure = Source >= FirstSourceWithoutChance;
        BTN_TAPS[Four]?.SetActive(!onlySure);
        BTN_TAPS[FortyFour]?.SetActive(!onlySure);
        BTN_TAPS[Twenty]?.SetActive(true);
    }

    public void SetUI_Skin_Mix()
    {
        // One glow serves all three pages, so a ready merge on any of them lights it.
        FX_ON_Skin_Mix?.SetActive(Mixes.Any(m => m.Ready));
        var four = Mixes[Four];
        for (var i = 0; i < Sprite_Skin_Mix_4x.Length; i++)
        {
            if (Sprite_Skin_Mix_4x[i] is { } slot)
            {
                Slot(slot, four.Entries[i]);
            }
        }

        Count(Mixes[FortyFour], Label_numb_Mix_44x, Sprite_Skin_Mix_44x_Frame);
        Count(Mixes[Twenty], Label_numb_Mix_20x, Sprite_Skin_Mix_20x_Frame);
        // Mixes and Sprite_Btn_Mix share the page index, so each button follows its own merge.
        for (var page = 0; page < Mixes.Length; page++)
        {
            if (Sprite_Btn_Mix[page] is { } button)
            {
                button.Disabled = !Mixes[page].Ready;
            }
        }
    }

    private static void Slot(ItemCell slot, int skin)
    {
        // Zero marks an empty entry, because Fill numbers skins from 1. An empty slot loses its
        // icon and falls back to rarity 1.
        slot.Owned = skin != 0;
        slot.Icon.Name = skin != 0 ? LobbyReach.Rules.Get_Eq_Sprite_Name(EQ_TYPE.SKIN, skin) : null;
        slot.Rarity = skin != 0 ? LobbyReach.Rules.Get_Rare_Equipment(skin, EQ_TYPE.SKIN) : 1;
    }

    /// <summary>The count put in; the frame takes the rarity of the last entry once it is filled.</summary>
    private static void Count(SkinMix mix, Label? label, ItemCell? frame)
    {
        if (label is not null)
        {
            // Green when full, grey before: 13 copies in the twenty-copy merge read "13 / 20" in
            // grey.
            var colour = mix.Ready ? "[00FF00]" : "[808080]";
            label.Text = colour + mix.Filled + " / " + mix.Capacity + "[-]";
        }

        if (frame is not null)
        {
            // Fill writes from the front without gaps, so the last entry is non-zero only when the
            // merge is full. Until then the frame stays empty, even with 19 of 20 copies in.
            var last = mix.Entries[^1];
            frame.Owned = last != 0;
            frame.Rarity = last != 0 ? LobbyReach.Rules.Get_Rare_Equipment(last, EQ_TYPE.SKIN) : 1;
            frame.Icon.Name = last != 0 ? LobbyReach.Rules.Get_Eq_Sprite_Name(EQ_TYPE.SKIN, last) : null;
        }
    }
}
