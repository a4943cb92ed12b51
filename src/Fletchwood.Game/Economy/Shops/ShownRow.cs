using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Lobby.Seams;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>
/// A row or view that draws itself when it first starts, every time it is shown again, and after
/// every save while it is shown: its buttons are their handlers' only guard, so they follow the wallet.
/// </summary>
public abstract class ShownRow : Component, ISaveRefresh
{
    public bool StartBool;

    public abstract void SetUI();

    public void After_Save(bool auto_bool)
    {
        if (StartBool && IsActiveAndEnabled)
        {
            SetUI();
        }
    }

    protected override void Start()
    {
        if (!StartBool)
        {
            SetUI();
            StartBool = true;
            GameScript_ZUV.instance?.Save_Refreshers.Add(this);
        }
    }

    protected override void OnDestroy() => GameScript_ZUV.instance?.Save_Refreshers.Remove(this);

    protected override void OnEnable()
    {
        if (StartBool)
        {
            SetUI();
        }
    }
}

/// <summary>A row that also redraws itself every <see cref="Time_Repeat"/> seconds while shown, to follow the live wallet.</summary>
public abstract class TimedRow : ShownRow
{
    public float Stream_Time;
    public float Time_Repeat = 1f;

    protected override void Update()
    {
        if (Stream_Time > Time_Repeat)
        {
            SetUI();
            Stream_Time = 0;
        }
        else
        {
            Stream_Time += Time.DeltaTime;
        }
    }
}
