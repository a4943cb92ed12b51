using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.Popups;

/// <summary>
/// A result card: the back, a gold-cornered panel with a spark that a tap turns; the face, the
/// item in a cell of its rarity's colour with its glow, its name and its rarity.
/// </summary>
internal static class CardLook
{
    private const float IconShare = 0.76f;
    private const float GlowShare = 2.1f;

    /// <summary>Names keep clear of the next card's: the cards stand 1.65 cells apart.</summary>
    private const float NameShare = 1.44f;

    /// <summary>The rarity under the name, at the smallest caption size for the small cards.</summary>
    private const float RareShare = 0.87f;

    /// <summary>Dresses <paramref name="host"/> as a card of the given cell size; its components go on <paramref name="owner"/> (the host when null).</summary>
    public static Draw_Weapon Dress(GameObject host, float cell, bool eleven, TextStyle nameStyle, GameObject? owner = null)
    {
        var card = new Draw_Weapon { Bool_11x = eleven };
        var back = host.AddChild(new GameObject("back"));
        var size = new Vector2(cell * 1.14f, cell * 1.4f);
        var backPanel = new Panel(size, lead: true);
        back.AddChild(backPanel.Object);
        if (backPanel.Object.Find("chrome")?.GetComponent<Sprite>() is { } chrome)
        {
            chrome.Colour = FeedbackLooks.CardBack;
        }

        Chrome.Picture(back, "spark", "sparkle", new Vector2(cell * 0.5f));
        back.Add(new Button { Size = size, OnClick = card.toOpen });

        var face = host.AddChild(new GameObject("face"));
        var swing = face.AddChild(new GameObject("swing"));
        card.Sprite_Shine_Glow = Chrome.Picture(swing, "glow", "skill-glow", new Vector2(cell * GlowShare));
        card.Sprite_Color[0] = Chrome.Picture(swing, "cell", "cell-1", new Vector2(cell * 1.12f));
        card.Sprite_Color[1] = Chrome.Picture(swing, "ring", "cell-ring", new Vector2(cell * 1.12f));
        card.Sprite_Item = Chrome.Picture(swing, "icon", null, new Vector2(cell * IconShare));
        (card.Label_Name, card.Label_Rare) = Names(swing, cell, nameStyle, twoLines: eleven);

        card.OB_WAIT = back;
        card.OB_RESULT = face;
        owner ??= host;
        owner.Add(card);
        owner.Add(new CardReveal { Face = swing, Glow = card.Sprite_Shine_Glow });
        return card;
    }

    /// <summary>
    /// The name and rarity under the cell. On the small cards of a big draw a long name takes a
    /// second line (the rarity steps down under it) rather than shrinking or running into the next
    /// card's name; the lone card has room for one large line only.
    /// </summary>
    private static (Label Name, Label Rare) Names(GameObject swing, float cell, TextStyle style, bool twoLines)
    {
        var top = (-cell * 0.56f) - (style.Size * 0.2f);
        var box = new Vector2(cell * NameShare, style.Size * (twoLines ? 2.6f : 1.4f));
        var name = Chrome.Text(swing, "name", "", style, box, new Vector2(0, top - (box.Y / 2f)), twoLines ? LabelFit.WrapShrink : LabelFit.Shrink);
        name.VerticalAlign = twoLines ? VerticalAlign.Top : VerticalAlign.Middle;
        var rareAt = new Vector2(0, top - (style.Size * 2f));
        var rare = Chrome.Text(swing, "rare", "", style with { Size = style.Size * RareShare }, new Vector2(cell * NameShare, style.Size * 1.2f), rareAt);
        if (twoLines)
        {
            swing.Add(new TextWatch(name, fonts =>
            {
                var laid = name.Layout(fonts);
                var below = (laid.LineCount - 1) * fonts.LineHeight(name.Face, laid.DrawnSize);
                rare.Transform.LocalPosition = new Vector3(rareAt.X, rareAt.Y - below, 0);
            }));
        }

        return (name, rare);
    }
}
