/*
 * Turns a two-number message into the icon, rarity colour and count of one reward cell, looking
 * the values up in the rules database.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Popups;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Battle.Results;

/// <summary>A reward cell of the result panel: a material stack ("SetUI_Mat" {code, count}) or an item ("SetUI_Equipment" {index, kind}).</summary>
public sealed class ResultCell : Component
{
    public ItemCell? Cell;

    protected override bool OnMessage(string message, object? argument)
    {
        // Without a cell, a pair of numbers or the rules, the message is reported as not handled.
        if (Cell is not { } cell || argument is not int[] { Length: >= 2 } d || DataBaseScript.instance is not { } rules)
        {
            return false;
        }

        switch (message)
        {
            case UI_Item_Mat.SetUI_Mat:
                cell.Icon.Name = MaterialLine.Icon(d[0]);
                cell.Rarity = rules.Get_Rare_Material(d[0]);
                // A count of 0 leaves the text blank, which the drop preview relies on.
                cell.Count.Text = d[1] > 0 ? "x" + rules.Get_String_Number_Gold(d[1]) : "";
                return true;
            case UI_Item_Mat.SetUI_Equipment:
                // The sprite lookup takes kind before index, while the rarity lookup takes index
                // before kind.
                cell.Icon.Name = rules.Get_Eq_Sprite_Name(d[1], d[0]);
                cell.Rarity = rules.Get_Rare_Equipment(d[0], d[1]);
                cell.Count.Text = "";
                return true;
            default:
                return false;
        }
    }
}
