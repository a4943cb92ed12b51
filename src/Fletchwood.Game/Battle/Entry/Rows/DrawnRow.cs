using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Battle.Entry.Rows;

/// <summary>
/// A piece of an entry page that draws itself when it first starts and each time it shows again:
/// every save hides and shows the open page, so what it shows follows the record.
/// </summary>
public abstract class DrawnRow : Component
{
    /// <summary>Set once it drew itself the first time.</summary>
    public bool StartBool;

    public abstract void SetUI();

    /// <summary>Chooses what to show, before the first draw.</summary>
    protected virtual void Start_Data()
    {
    }

    protected override void Start()
    {
        if (!StartBool)
        {
            Start_Data();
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
