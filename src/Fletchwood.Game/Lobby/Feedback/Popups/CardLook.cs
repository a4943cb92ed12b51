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
        var nameAt = new Vector2(0, (-cell * 0.56f) - (nameStyle.Size * 0.9f));
        card.Label_Name = Chrome.Text(swing, "name", "", nameStyle, new Vector2(cell * 1.5f, nameStyle.Size * 1.4f), nameAt);
        card.Label_Rare = Chrome.Text(swing, "rare", "", nameStyle with { Size = nameStyle.Size * 0.8f }, new Vector2(cell * 1.5f, nameStyle.Size * 1.2f), nameAt - new Vector2(0, nameStyle.Size * 1.3f));

        card.OB_WAIT = back;
        card.OB_RESULT = face;
        owner ??= host;
        owner.Add(card);
        owner.Add(new CardReveal { Face = swing, Glow = card.Sprite_Shine_Glow });
        return card;
    }
}
