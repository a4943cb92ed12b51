using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Platform;
using Fletchwood.Game.Core.Texts;

namespace Fletchwood.Game.Screens.Common;

/// <summary>
/// The equipment screens' own language texts and the lookups every screen label goes through.
/// </summary>
public static class ScreenText
{
    public const int Equip = 3000;
    public const int Equipped = 3001;
    public const int Upgrade = 3002;
    public const int MaxLevel = 3003;
    public const int DismantleAll = 3004;
    public const int Lock = 3005;
    public const int Unlock = 3006;
    public const int NotOwned = 3007;
    public const int OwnedBonus = 3008;
    public const int Bows = 3009;
    public const int NoBows = 3010;
    public const int Arrows = 3011;
    public const int NoArrows = 3012;
    public const int Skins = 3013;
    public const int NoSkins = 3014;
    public const int Unequip = 3015;
    public const int FillQuiver = 3016;
    public const int ClearQuiver = 3017;
    public const int Quiver = 3018;
    public const int AllFilter = 3019;
    public const int AddedDamage = 3020;
    public const int ArrowDamage = 3021;
    public const int NoArrowsOfElement = 3022;
    public const int NoSkinsOfRarity = 3023;

    /// <summary>The text in the player's language (English where that language is switched off).</summary>
    public static string Get(int id) => LocalisedText.Say(id);

    /// <summary>The face for the player's language, for labels that show table texts.</summary>
    public static FontFace Face() => LocalisedText.PlayerFace() ?? FontFace.Main;
}
