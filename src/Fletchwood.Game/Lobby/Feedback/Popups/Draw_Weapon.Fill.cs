/*
 * Turns the numbers carried by a card message into the card's name, icon, rarity and colours.
 * OnMessage picks the way in: FillRow reads the data tables, FillItem asks the rules, and
 * FillMaterial writes a count in place of a name. The first two end in Show, which also records
 * the kind for the go-to button. Shown_Rare is set on every path, and toOpen passes it to
 * CardReveal, so a card has to be filled before it turns for the reveal to match.
 */
using System.Globalization;
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Seams;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Lobby.Feedback.Popups;

/// <summary>Filling the card from the tables and the rule book.</summary>
public sealed partial class Draw_Weapon
{
    /// <summary>A card glows from this rarity up (a material stack from rarity 3).</summary>
    public const int GlowAbove = 2;
    /// <summary>
    /// Compared with &gt;=, while GlowAbove is compared with &gt;, so 3 here and 2 there both light
    /// the glow from rarity 3.
    /// </summary>
    public const int MaterialGlowFrom = 3;

    private void FillRow(int kind, int index)
    {
        var tables = DataTableManager.Instance;
        // A missing table manager or an unknown index gives (0, 0), so the card is still filled,
        // with rarity 0 and no glow. Kinds other than bow and arrow are looked up as skins.
        var (rarity, name) = kind switch
        {
            EQ_TYPE.BOW => tables?.refWeapon.GetValueOrDefault(index) is { } w ? (w.ITEM_RARE, w.ITEM_NAME_INT) : (0, 0),
            EQ_TYPE.ARROW => tables?.refArrow.GetValueOrDefault(index) is { } a ? (a.AR_RARE, a.AR_NAME_INT) : (0, 0),
            _ => tables?.refSkin.GetValueOrDefault(index) is { } s ? (s.S_RARE, s.S_NAME) : (0, 0),
        };
        // Index 12 gives "wp_12" for a bow and "h12" for a skin.
        var prefix = kind switch
        {
            EQ_TYPE.BOW => "wp_",
            EQ_TYPE.ARROW => "ar_",
            _ => "h",
        };
        Show(kind, rarity, tables?.Get_Name_Data(name) ?? "", prefix + index.ToString(CultureInfo.InvariantCulture));
    }

    private void FillItem(int kind, int index)
    {
        var rules = this.Rules();
        var rarity = rules.Get_Rare_Equipment(index, kind);
        var name = DataTableManager.Instance?.Get_Name_Data(rules.Get_Name_Int_Equipment(kind, index)) ?? "";
        Show(kind, rarity, name, rules.Get_Eq_Sprite_Name(kind, index));
        // This has to follow Show, whose labels and glow it overwrites. No colour is passed, so
        // the labels keep the rarity colour, and the glow is on whatever the rarity.
        if (kind == EQ_TYPE.TB)
        {
            SetText(Label_Rare, "no." + index.ToString(CultureInfo.InvariantCulture));
            SetText(Label_Name, rules.Get_Name_TB(index));
            ShowGlow(true, rules.Get_Color_By_Star(rarity));
        }
    }

    private void FillMaterial(int material, int count)
    {
        var rules = this.Rules();
        var rarity = rules.Get_Rare_Material(material);
        var c = rules.Get_Color_By_Star(rarity);
        Shown_Rare = rarity;
        // eq_type is not touched on this path, so the go-to button still follows the kind set
        // before.
        SetText(Label_Name, "+" + count.ToString(CultureInfo.InvariantCulture), Palette.Bonus);
        SetIcon(MaterialLine.Icon(material));
        SetText(Label_Rare, "");
        Tint(c);
        ShowGlow(rarity >= MaterialGlowFrom, c);
    }

    private void Show(int kind, int rarity, string name, string icon)
    {
        var c = this.Rules().Get_Color_By_Star(rarity);
        eq_type = kind;
        Shown_Rare = rarity;
        SetText(Label_Name, name, c);
        SetIcon(icon);
        SetText(Label_Rare, this.Rules().Get_Name_Rare(rarity), c);
        Tint(c);
        ShowGlow(rarity > GlowAbove, c);
    }

    private void SetIcon(string icon)
    {
        if (Sprite_Item is not null)
        {
            Sprite_Item.Name = icon;
        }
    }

    private void Tint(Rgba c)
    {
        foreach (var frame in Sprite_Color)
        {
            if (frame is not null)
            {
                frame.Colour = c;
            }
        }
    }

    private void ShowGlow(bool on, Rgba c)
    {
        if (Sprite_Shine_Glow is not null)
        {
            // CardReveal swells and turns the glow only when this object is active, so the switch
            // here also decides that animation.
            Sprite_Shine_Glow.GameObject.SetActive(on);
            Sprite_Shine_Glow.Colour = c;
        }
    }

    private static void SetText(Engine.Widgets.Label? label, string text, Rgba? colour = null)
    {
        if (label is not null)
        {
            label.Text = text;
            if (colour is { } c)
            {
                label.Colour = c;
            }
        }
    }
}
