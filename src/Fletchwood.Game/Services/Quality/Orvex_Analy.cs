using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Services.Quality;

/// <summary>
/// The places where the game would report its progress for statistics. Each hook does nothing:
/// no statistics service is contacted and nothing leaves the computer.
/// </summary>
public sealed class Orvex_Analy : Component
{
    public static Orvex_Analy? instance;

    protected override void Awake() => instance = this;

    /// <summary>The hero reached a new level.</summary>
    public void Level_Up_Event(int lv_)
    {
    }

    /// <summary>The lobby's chapter passed the recorded best.</summary>
    public void Mode_0_Clear_Event(int numb_)
    {
    }

    public void Mode_1_Clear_Event(int numb_)
    {
    }

    public void Mode_2_Clear_Event(int numb_)
    {
    }

    public void Mode_3_Clear_Event(int numb_)
    {
    }

    public void Mode_4_Clear_Event(int numb_)
    {
    }
}
