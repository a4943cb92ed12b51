/*
 * Start runs a sequence that waits Time_Next seconds and then loads NextScene, while
 * LoadScen_Lobby requests the same scene without waiting.
 */
using System.Collections;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;

namespace Fletchwood.Game.Core.Scenes;

#pragma warning disable CS8981 // the scene data names this component in lower case
/// <summary>Waits a set time of game time, then loads the next scene.</summary>
public sealed class loading_wait : Component
#pragma warning restore CS8981
{
    public float Time_Next = 1;
    public string NextScene = "";

    protected override void Start() => StartSequence(WaitThenLoad());

    /// <summary>
    /// The target is whatever NextScene holds, not a fixed lobby scene.
    /// </summary>
    public void LoadScen_Lobby() => World.LoadScene(NextScene);

    private IEnumerator WaitThenLoad()
    {
        yield return Wait.Seconds(Time_Next);
        World.LoadScene(NextScene);
    }
}
