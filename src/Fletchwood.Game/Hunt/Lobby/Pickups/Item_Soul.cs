/*
 * Holds one monster's soul index, received by message after spawning, and credits a single soul on
 * collection, to the lobby's wallet or to the battle's haul by the current game state.
 */
using Fletchwood.Game.Hunt.Lobby.Registry;

namespace Fletchwood.Game.Hunt.Lobby.Pickups;

/// <summary>A soul material of one monster.</summary>
public sealed class Item_Soul : ThrownPickup
{
    public int Index_Mat = 1;

    public void Set_Material(int index) => Index_Mat = index;

    protected override bool OnMessage(string message, object? argument)
    {
        // Needs an int argument; anything else is reported as unhandled and Index_Mat stays as it
        // was.
        if (message == ItemManager.SetMaterialMessage && argument is int index)
        {
            Set_Material(index);
            return true;
        }

        return false;
    }

    protected override void Collect()
    {
        // The effect comes before the credit here, unlike the other pick-ups.
        Effect(PlainEffect);
        if (InLobby)
        {
            GameScript_ZUV.instance?.Plus_Soul_Material(Index_Mat, 1);
        }
        else
        {
            Battle?.Plus_Soul_Material(Index_Mat, 1);
        }

        World.Destroy(GameObject);
    }
}
