using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.Popups;

/// <summary>A reward cell of one item: its icon, frames in the item's colour and "+" the count.</summary>
public sealed class UI_EQ : Component
{
    public Sprite? Sprite_Icon;
    public Sprite?[] Sprite_Frame = new Sprite?[2];
    public Label? Label_Numb;
    public Label? Label_No;

    public void SetEq(int type, int index, int count)
    {
        var rules = this.Rules();
        var c = rules.Get_Color_Equipment(type, index);
        if (Sprite_Icon is not null)
        {
            Sprite_Icon.Name = rules.Get_Eq_Sprite_Name(type, index);
        }

        foreach (var frame in Sprite_Frame)
        {
            if (frame is not null)
            {
                frame.Colour = c;
            }
        }

        if (Label_Numb is not null)
        {
            Label_Numb.Colour = c;
            Label_Numb.Text = "+" + rules.Get_String_Number_Gold(count);
        }
    }
}

/// <summary>The popup of a generic grant: one reward cell; it closes the input gate as soon as it wakes.</summary>
public sealed class UI_POPUP_GETITEM : Component
{
    public UI_EQ? INVENS_ITEM;

    protected override void Awake() => Gate.Close();

    public void SetItem(int type, int index, int count) => INVENS_ITEM?.SetEq(type, index, count);

    public void DesThis() => PopupClose.Close(this, Gate);

    private Messages.GateHold Gate => Messages.GateHold.Of(this);
}
