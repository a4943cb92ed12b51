namespace Fletchwood.Game.Screens.Skills;

/// <summary>The skill menu's tabs that these screens fill.</summary>
internal static class SkillMenuTab
{
    public const int Skills = 0;
    public const int MagicArrows = 1;
    public const int Potions = 2;
    public const int IceStone = 3;
    public const int LightStone = 4;
    public const int DarkStone = 5;
    public const int FireStone = 6;
}
