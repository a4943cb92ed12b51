using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Lobby.Seams;
using Fletchwood.Game.Lobby.Panels.Seams;

namespace Fletchwood.Game.Lobby.Tutorials;

/// <summary>
/// The coach marks of the first minutes: before the first level, where to tap, when to call the
/// boss, and when to use the skill in the boss fight. The hunt asks for them again after loading,
/// every save, every kill and every boss.
/// </summary>
public sealed class Tutorial_View : Component, ITutorialView, ISaveRefresh
{
    public static Tutorial_View? instance;

    public GameObject? UI_TOUCH_CLICK;
    public GameObject? LV_0_TUTO_BOSS;
    public GameObject? LV_0_TUTO_BOSS_BATTLE;
    public GameObject? LV_0_TUTO_BOSS_BATTLE_Skill;
    public GameObject? LV_0_BTN_SKILL_ON;
    public GameObject? LV_0_BTN_SKILL_LOCK;

    public int nowlv;
    public int nowstage;
    public int map_max_stage;

    public void Set_View_Tutoria()
    {
        var hunt = ShellServices.Hunt(this);
        nowlv = DataManager.Instance.gameData.playerLevel;
        nowstage = hunt?.Now_Stage ?? 0;
        map_max_stage = hunt?.MAP_MAX_NUM ?? 0;
        var bossFight = hunt?.Bool_Boss_Batteing ?? false;
        var inBattle = State_Manager.Live?.State_BATTLE_ZUV == State_Manager.STATE_BATTLE.INBATTLE;
        Show(UI_TOUCH_CLICK, false);
        Show(LV_0_TUTO_BOSS, false);
        Show(LV_0_TUTO_BOSS_BATTLE, false);
        Show(LV_0_TUTO_BOSS_BATTLE_Skill, false);
        SkillUsable(true);
        if (nowlv == 0)
        {
            SkillUsable(false);
            Show(UI_TOUCH_CLICK, true);
            // Before the first map is set up there is no boss to call yet, and once it fights its
            // button is gone: the call would point at nothing over the boss's own bar.
            Show(LV_0_TUTO_BOSS, map_max_stage > 0 && nowstage >= map_max_stage && !bossFight);
            Show(LV_0_TUTO_BOSS_BATTLE, true);
            if (bossFight)
            {
                SkillUsable(true);
                Show(LV_0_TUTO_BOSS_BATTLE_Skill, inBattle);
            }
        }
        else if (nowlv == 1 && bossFight)
        {
            Show(LV_0_TUTO_BOSS_BATTLE_Skill, true);
        }
    }

    public void After_Save(bool auto_bool) => Set_View_Tutoria();

    protected override void Awake()
    {
        instance = this;
        World.Services.Set<ITutorialView>(this);
    }

    protected override void Start() => GameScript_ZUV.instance?.Save_Refreshers.Add(this);

    protected override void OnDestroy()
    {
        GameScript_ZUV.instance?.Save_Refreshers.Remove(this);
        if (instance == this)
        {
            instance = null;
        }
    }

    private static void Show(GameObject? o, bool on) => o?.SetActive(on);

    private void SkillUsable(bool usable)
    {
        Show(LV_0_BTN_SKILL_ON, usable);
        Show(LV_0_BTN_SKILL_LOCK, !usable);
    }
}
