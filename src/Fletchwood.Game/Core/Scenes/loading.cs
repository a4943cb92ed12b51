using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Core.Scenes;

#pragma warning disable CS8981 // the scene data names this component in lower case
/// <summary>
/// The controller of the loading scenes between lobby and battle: normal speed, lobby music reset,
/// a bar filled over a fixed time, then the next scene once.
/// </summary>
public sealed class loading : Component
#pragma warning restore CS8981
{
    public float streamtime;
    public bool ToLobby;
    public bool ToBattle;
    public bool Bool_Bgm_On;

    /// <summary>Seconds the bar takes.</summary>
    public int Time_Next;
    public string NextScene = "";
    public bool boolscene;
    public IProgressFill? persent_bar;

    protected override void Start()
    {
        Time.TimeScale = 1;
        var prefs = this.Prefs();
        prefs.SetInt(PrefKeys.bgm, 0);
        streamtime = 0;
        boolscene = true;
        if (ToLobby)
        {
            // Going back to the lobby ends a series of automatic battle repeats.
            prefs.SetInt(PrefKeys.REPEAT_NUM, 0);
        }

        if (ToBattle)
        {
            this.Neighbour<ILobbyMusic>()?.OffBgm();

            // Battle music is made on demand; the bar's second covers making it.
            World.Services.TryGet<IAudioDevice>()?.Prepare(BattleTunes.Of(prefs.GetInt(PrefKeys.MODE)));
        }
    }

    protected override void Update()
    {
        if (LoadingBar.Advance(ref streamtime, ref boolscene, Time_Next, persent_bar, Time.DeltaTime))
        {
            World.LoadScene(NextScene);
        }
    }
}
