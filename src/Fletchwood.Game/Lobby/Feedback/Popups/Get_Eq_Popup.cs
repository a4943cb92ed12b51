/*
 * Fills the found-item notice from one "SetEquipment" message holding a kind and an index.
 * OnMessage checks the shape of the argument, and Fill asks the rules for rarity, colour, icon and
 * ownership and writes them to whichever widgets were assigned. The values last shown stay in the
 * public fields.
 */
using System.Globalization;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.Popups;

/// <summary>The notice of an item found in the fight, with NEW when it is not owned yet. It never touches the input gate.</summary>
public sealed class Get_Eq_Popup : Component
{
    public const string SetEquipment = Draw_Weapon.SetEquipment;

    /// <summary>A notice glows from rarity 2 (a card only from 3).</summary>
    public const int GlowAbove = 1;

    public Label? Label_No;
    public Label? Label_Rare;
    public Sprite? Sprite_Item;
    public Sprite?[] Sprite_Color = new Sprite?[2];
    public Sprite? Sprite_Shine_Glow;
    public GameObject? OB_NEW;
    public int type_ = 1;
    public int eq_index_ = 1;
    public int rare_int = 1;
    public bool bool_eq_already_have;

    protected override bool OnMessage(string message, object? argument)
    {
        // An array shorter than two is refused as unhandled; entries after the second are ignored.
        if (message != SetEquipment || argument is not int[] { Length: >= 2 } d)
        {
            return false;
        }

        Fill(d[0], d[1]);
        return true;
    }

    /// <summary>
    /// Destroys the object that holds this component, so it must sit on the root for the whole
    /// notice to go.
    /// </summary>
    public void Desthis() => World.Destroy(GameObject);

    private void Fill(int kind, int index)
    {
        var rules = this.Rules();
        type_ = kind;
        eq_index_ = index;
        // The rarity and unlock lookups take the index first, while the sprite name takes the kind
        // first; both are plain integers, so the compiler won't catch a swap.
        rare_int = rules.Get_Rare_Equipment(index, kind);
        var c = rules.Get_Color_By_Star(rare_int);
        if (Sprite_Item is not null)
        {
            Sprite_Item.Name = rules.Get_Eq_Sprite_Name(kind, index);
        }

        if (Label_Rare is not null)
        {
            Label_Rare.Text = rules.Get_Name_Rare(rare_int);
            Label_Rare.Colour = c;
        }

        if (Label_No is not null)
        {
            Label_No.Text = "no." + index.ToString(CultureInfo.InvariantCulture);
        }

        foreach (var frame in Sprite_Color)
        {
            if (frame is not null)
            {
                frame.Colour = c;
            }
        }

        if (Sprite_Shine_Glow is not null)
        {
            Sprite_Shine_Glow.GameObject.SetActive(rare_int > GlowAbove);
            Sprite_Shine_Glow.Colour = c;
        }

        // Read from the rules while filling, so an unlock made later does not remove the NEW
        // ribbon.
        bool_eq_already_have = rules.Get_Eq_Unlocked(index, kind);
        OB_NEW?.SetActive(!bool_eq_already_have);
    }
}
