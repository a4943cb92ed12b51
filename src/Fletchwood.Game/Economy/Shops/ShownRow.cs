using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>A row or view that draws itself when it first starts and every time it is shown again.</summary>
public abstract class ShownRow : Component
{
    public bool StartBool;

    public abstract void SetUI();

    protected override void Start()
    {
        if (!StartBool)
        {
            SetUI();
            StartBool = true;
        }
    }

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
