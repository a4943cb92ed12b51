/*
 * Start resets the clock and arms boolscene; Update then passes both by reference to
 * LoadingBar.Advance, which fills the bar and answers true in one frame only, when NextScene is
 * requested.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;

namespace Fletchwood.Game.Core.Scenes;

#pragma warning disable CS8981 // the scene data names this component in lower case
/// <summary>A loading screen that fills its bar over a set time and moves on through the scene loader.</summary>
public sealed class loading_togame : Component
#pragma warning restore CS8981
{
    public float streamtime;
    public float Time_Next;
    public string NextScene = "";
    public bool boolscene;
    public IProgressFill? persent_bar;

    protected override void Start()
    {
        Time.TimeScale = 1;
        streamtime = 0;
        boolscene = true;
    }

    protected override void Update()
    {
        if (!LoadingBar.Advance(ref streamtime, ref boolscene, Time_Next, persent_bar, Time.DeltaTime))
        {
            return;
        }

        // The static instance can still point to a destroyed manager, so that case, like null,
        // loads through this component's own World.
        if (Scene_Manager.instance is { IsDestroyed: false } loader)
        {
            loader.toLoadScene_Auto(NextScene);
        }
        else
        {
            World.LoadScene(NextScene);
        }
    }
}
