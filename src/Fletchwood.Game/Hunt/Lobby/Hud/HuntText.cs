using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Platform;
using Fletchwood.Game.Art.Actors;
using Fletchwood.Game.Core.Texts;

namespace Fletchwood.Game.Hunt.Lobby.Hud;

/// <summary>
/// The hunt's own language texts (ids 2300 on: the HUD's captions and the creatures' names) and the
/// older rows its HUD shares.
/// </summary>
public static class HuntText
{
    public const int Power = 2300;

    /// <summary>The first of the creature families' names, in the order the art draws them.</summary>
    public const int FirstFamily = 2301;
    public const int Chest = FirstFamily + MonsterArt.Families;
    public const int ChestKing = Chest + 1;

    // Older rows.
    public const int Shop = 24;
    public const int Magic = 73;
    public const int Boss = 227;
    public const int StatPoint = 854;
    public const int Auto = 2535;

    /// <summary>The text in the player's language; empty before the scene's tables are up.</summary>
    public static string Get(int id) => LocalisedText.Say(id);

    /// <summary>The name shown in a creature's tag: its family's, or the chest's.</summary>
    public static string CreatureName(int monster, bool chest, bool chestKing) =>
        Get(chestKing ? ChestKing : chest ? Chest : FirstFamily + (Math.Abs(monster) % MonsterArt.Families));

    /// <summary>The face of the player's language, for labels that show these texts.</summary>
    public static FontFace Face() => LocalisedText.PlayerFace() ?? FontFace.Main;
}
