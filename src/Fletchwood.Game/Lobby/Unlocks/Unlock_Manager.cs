using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Panels.Seams;

namespace Fletchwood.Game.Lobby.Unlocks;

/// <summary>
/// Locks a list of buttons behind their lock objects, with a developer switch that opens them
/// all. Outside test mode the second one opens, and its first opening is told once.
/// </summary>
public sealed class Unlock_Manager : Component
{
    /// <summary>The lock that opens outside test mode, and its flag in the record.</summary>
    public const int OpenedLock = 1;

    private const int NoticeStyle = 1;

    // The notice names the text by its fixed id.
    private const int NoticeText = 60;

    /// <summary>A developer switch: every lock open.</summary>
    public bool TestMode;

    public GameObject?[] Lock_UI = [];

    /// <summary>The buttons the locks cover, one per lock.</summary>
    public Button?[] Lock_Collider = [];

    public void SetUI_LOCK_SETTING()
    {
        SetAll(locked: true);
        if (TestMode)
        {
            SetAll(locked: false);
            return;
        }

        Set(OpenedLock, locked: false);
        var record = DataManager.Instance.gameData;
        if (!record.Tutorial_unLock[OpenedLock])
        {
            record.Tutorial_unLock[OpenedLock] = true;
            DataManager.Instance.SaveData();
            this.Messages()?.SystemMessage(ShellText.Get(NoticeText), NoticeStyle);
        }
    }

    protected override void Start() => SetUI_LOCK_SETTING();

    private void SetAll(bool locked)
    {
        for (var i = 0; i < Math.Max(Lock_UI.Length, Lock_Collider.Length); i++)
        {
            Set(i, locked);
        }
    }

    private void Set(int i, bool locked)
    {
        if (i < Lock_UI.Length)
        {
            Lock_UI[i]?.SetActive(locked);
        }

        if (i < Lock_Collider.Length && Lock_Collider[i] is { } collider)
        {
            collider.HitEnabled = !locked;
        }
    }
}
