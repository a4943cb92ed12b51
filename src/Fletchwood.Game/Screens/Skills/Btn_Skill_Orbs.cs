namespace Fletchwood.Game.Screens.Skills;

/// <summary>One orb of one skill (0 to 5, 5 the rage skill); its buy button hands the skill to the handler of its orb.</summary>
public sealed class Btn_Skill_Orbs : OrbSetRow
{
    public int Skill_Index = 1;

    internal override OrbSet? Set => OrbSet.Skill(Skill_Index);
}
