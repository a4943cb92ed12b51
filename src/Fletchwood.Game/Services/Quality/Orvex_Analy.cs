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

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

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

    /// <summary>A run of a dungeon mode set its mode's new best; only modes 1 to 4 have a hook.</summary>
    public void Mode_Clear_Event(int mode, int numb_)
    {
        Action<int>? hook = mode switch
        {
            1 => Mode_1_Clear_Event,
            2 => Mode_2_Clear_Event,
            3 => Mode_3_Clear_Event,
            4 => Mode_4_Clear_Event,
            _ => null,
        };
        hook?.Invoke(numb_);
    }
}
