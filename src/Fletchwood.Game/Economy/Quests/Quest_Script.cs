using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Hunt.Lobby.Seams;

namespace Fletchwood.Game.Economy.Quests;

/// <summary>
/// The quest page: the claims of its five families, what each may claim now, and the red dots.
/// Each claim saves, redraws the rows and the dots; the same tests that offer a claim on a row
/// guard its handler, so a second press of a button that just went away claims nothing.
/// </summary>
public sealed partial class Quest_Script : Component, ISaveRefresh
{
    public static Quest_Script? instance;

    // How far the red dots look; the scene may set them.
    public int MAX_GIFT = 2;
    public int MAX_LEVEL = 200;
    public int MAX_Achievement = 5;
    public int Max_Daily_Inven = 6;

    /// <summary>The rows and other objects told "SetUI" after each claim.</summary>
    public List<GameObject> QUEST_ONOFF = [];

    /// <summary>The gift rows, redrawn after each claim.</summary>
    public List<Btn_Quest_Gift> Invens_Gift = [];

    public void SetUI_ONOFF()
    {
        foreach (var o in QUEST_ONOFF)
        {
            o.SendMessage(QuestRow.SetUIMessage);
        }

        foreach (var row in Invens_Gift)
        {
            if (!row.IsDestroyed)
            {
                row.SetUI();
            }
        }
    }

    public void After_Save(bool auto_bool) => Check_Red_Icon();

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        LobbyReach.Hunt?.Save_Refreshers.Add(this);
        Check_Red_Icon();
    }

    protected override void OnDestroy()
    {
        LobbyReach.Hunt?.Save_Refreshers.Remove(this);
        if (instance == this)
        {
            instance = null;
        }
    }
}
