/*
 * Two popups that hold the input gate while they are open. Each closes the gate in Start and goes
 * through DesThis to end, which hands the component and its GateHold to PopupClose; the back key
 * polled in Update takes the same path. UI_Item_Pack is also filled by a Set_ItemPack message,
 * which writes the labels and then dresses one or two boxes through Box. UI_IAP_Pack handles no
 * message.
 */
using System.Globalization;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Lobby.Feedback.Messages;

namespace Fletchwood.Game.Lobby.Feedback.Popups;

/// <summary>
/// The contents of a pack: gems, gold and one or two kinds of box tickets. It closes the input
/// gate when it starts and closes itself on the back key.
/// </summary>
public sealed class UI_Item_Pack : Component
{
    /// <summary>
    /// Taken from EffectManager's constant, so the two names cannot drift apart.
    /// </summary>
    public const string Set_ItemPack = EffectManager.Set_ItemPack;

    public Label?[] Label_Numbs = new Label?[4];
    public Sprite?[] Sprite_Frame_Box = new Sprite?[2];
    public Sprite? Sprite_Img_Box;
    public GameObject? OB_BOX2_ACTIVE;
    public Sprite?[] Sprite_Frame_Box2 = new Sprite?[2];
    public Sprite? Sprite_Img_Box2;

    protected override void Start() => Gate.Close();

    protected override void Update()
    {
        if (PopupClose.BackPressed(this))
        {
            DesThis();
        }
    }

    protected override bool OnMessage(string message, object? argument)
    {
        // Layout: two amounts, first box, its count, second box, its count. For example {100,
        // 5000, 3, 2, 0, 0} writes "+100", "+5,000", "x2" and "x0", names the first icon "box_3"
        // and hides the second box.
        if (message != Set_ItemPack || argument is not int[] { Length: >= 6 } d)
        {
            return false;
        }

        var rules = this.Rules();
        string[] texts =
        [
            "+" + rules.Get_String_Number_Gold(d[0]),
            "+" + rules.Get_String_Number_Gold(d[1]),
            "x" + rules.Get_String_Number_Gold(d[3]),
            "x" + rules.Get_String_Number_Gold(d[5]),
        ];
        // Bounded by both arrays, so a scene that binds fewer than four labels still fills those
        // it has.
        for (var i = 0; i < texts.Length && i < Label_Numbs.Length; i++)
        {
            if (Label_Numbs[i] is { } label)
            {
                label.Text = texts[i];
            }
        }

        Box(Sprite_Img_Box, Sprite_Frame_Box, d[2]);
        // A second box code of zero or less means the pack has one kind only; its icon and frames
        // are then left untouched behind the inactive object.
        var second = d[4] > 0;
        OB_BOX2_ACTIVE?.SetActive(second);
        if (second)
        {
            Box(Sprite_Img_Box2, Sprite_Frame_Box2, d[4]);
        }

        return true;
    }

    public void DesThis() => PopupClose.Close(this, Gate);

    private GateHold Gate => GateHold.Of(this);

    private void Box(Sprite? icon, Sprite?[] frames, int box)
    {
        if (icon is not null)
        {
            icon.Name = "box_" + box.ToString(CultureInfo.InvariantCulture);
        }

        var rules = this.Rules();
        // The colour takes two steps, from box code to grade and from grade to colour, and is
        // shared by all frames of that box.
        var c = rules.Get_Color_By_Star(rules.Get_Rare_Box(box));
        foreach (var frame in frames)
        {
            if (frame is not null)
            {
                frame.Colour = c;
            }
        }
    }
}

/// <summary>A pack popup: it closes the input gate when it starts and closes on its button or the back key.</summary>
public sealed class UI_IAP_Pack : Component
{
    protected override void Start() => Gate.Close();

    protected override void Update()
    {
        if (PopupClose.BackPressed(this))
        {
            DesThis();
        }
    }

    public void DesThis() => PopupClose.Close(this, Gate);

    private GateHold Gate => GateHold.Of(this);
}
