/*
 * Holds the scene names as compile-time constants, so callers such as the fades, loading screens
 * and buttons pass one shared spelling to the scene loader.
 */
namespace Fletchwood.Game.Core.Scenes;

/// <summary>Every scene the game loads by name.</summary>
public static class SceneNames
{
    public const string Logo = "0_Logo";

    /// <summary>The consent scene.</summary>
    public const string GDPR_DRAVENHOL = "GDPR_DRAVENHOL";
    public const string Check_GDPR = "1_Check_GDPR";
    public const string AD = "1_AD";
    public const string Gameplay_Lobby = "Gameplay_Lobby";
    public const string Loading_tolobby = "4_Loading_tolobby";
    public const string Loading_tobattle = "5_Loading_tobattle";
    public const string Loading_tobattle_fast = "5_Loading_tobattle_fast";
    /// <summary>
    /// Separate from Loading_tolobby: the numeric prefix is part of the name, so the two strings
    /// select different scenes.
    /// </summary>
    public const string Loading_tolobby_from_battle = "11_Loading_tolobby";
    public const string Gameplay_Battle = "Gameplay_Battle";
    public const string Shop = "4_Shop";
    public const string Upgrade = "11_Upgrade";
}
