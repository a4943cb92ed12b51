using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Hero;

namespace Fletchwood.Game.Hunt.Companions;

/// <summary>Shows the summon while active skill 4 runs; showing it gives it a fresh payload.</summary>
public sealed class SoulKingSwitch : Component
{
    private const int SummonSkill = 4;

    public Player_Hero_Lobby? Hero;
    public GameObject? Summon;

    protected override void Update()
    {
        var on = Hero is { IsDestroyed: false } h && h.Skill_ON_Buff[SummonSkill];
        if (Summon is { } s && s.ActiveSelf != on)
        {
            s.SetActive(on);
            if (s.GetComponent<Player_SoulKing>() is { } king)
            {
                king.Active_Soulking = on;
            }
        }
    }
}
