using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Lobby.Hud;
using Fletchwood.Game.Hunt.Lobby.Pickups;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Battle.Hud;

/// <summary>
/// The play HUD of the battle: stage title and wave dots, the two bars and their condition icons, the
/// quiver, skills, rage, potions and magic arrows (the hunt's pieces), and the pause button. It is
/// redrawn in full every frame.
/// </summary>
public sealed class BattleHud
{
    public const int Dots = 6;
    public const float DotPitch = 32;

    public Label? Label_Chapter_Stage;
    public GameObject?[] OB_STAGE_DOT_EMPTY = new GameObject?[Dots];
    public GameObject?[] OB_STAGE_DOT_FULL = new GameObject?[Dots];
    public GameObject? Pos_Dot;
    public readonly BattleBars Bars = new();
    public readonly ConditionIconsHud Conditions = new();
    public readonly QuiverHud Quiver = new();
    public readonly HeroButtonsHud Buttons = new();
    public GameObject? UI_BTN_PAUSE;
    public GameObject?[] OB_LOCK_SKILL = new GameObject?[HeroButtonsHud.Skills];
    public Label?[] Label_Lock_Skill = new Label?[HeroButtonsHud.Skills];
    public GameObject? OB_LOCK_SKILL_ANGRY;
    public Label? Label_Lock_Skill_Angry;
    public GameObject? OB_ACTIVE_MAGICARROW;

    /// <summary>The fight's camera, through which a touch finds a chest.</summary>
    public Engine.Drawing.Camera? FightCamera;

    public void SetUI_Start(GameScript_UI_Battle c)
    {
        var name = c.Rules.Get_String_Name_Dungeon(c.NOW_MODE, c.NOW_STAGE, true);
        Label_Chapter_Stage?.Text = name + " (" + (c.NOW_WAVE + 1).ToString(CultureInfo.InvariantCulture) + " / " + c.MAP_MAX_NUM.ToString(CultureInfo.InvariantCulture) + ")";
        c.Result.Label_Chapter_Stage_Clear?.Text = name;
        c.Result.Label_Chapter_Stage_Over?.Text = name;
        for (var i = 0; i < Dots; i++)
        {
            OB_STAGE_DOT_EMPTY[i]?.SetActive(i < c.MAP_MAX_NUM);
            OB_STAGE_DOT_FULL[i]?.SetActive(i <= c.NOW_WAVE && i < c.MAP_MAX_NUM);
        }

        Pos_Dot?.Transform.LocalPosition = new Vector3((Dots - c.MAP_MAX_NUM) * DotPitch, 0, 0);
    }

    public void SetUI_Arrow_Game(GameScript_UI_Battle c)
    {
        if (c.Player_Script is { } hero)
        {
            Quiver.SetUI_Arrow_Game(hero, c.Rules);
        }
    }

    /// <summary>The whole HUD from the live hero and enemy, then the chest touch and the back key.</summary>
    public void Stream(GameScript_UI_Battle c)
    {
        var hero = c.Player_Script is { IsDestroyed: false } h ? h : null;
        var enemy = c.Live_Enemy;
        Conditions.Show(hero, enemy);
        Bars.SetUI_Bar(c, hero, enemy);
        if (hero is not null)
        {
            Quiver.SetUI_Stream_Arrow(hero);
            Buttons.Stream_Skill_UI(hero);
            for (var i = 0; i < HeroButtonsHud.PotionSlots; i++)
            {
                if (Buttons.Potion[i] is { } slot)
                {
                    slot.Button.Interactable = c.CanUsePotion(i);
                }
            }
        }

        UI_BTN_PAUSE?.SetActive(c.CanPause);
        c.Check_Back_Btn();
    }

    /// <summary>A touch on the fight: a chest under it flies to the hero.</summary>
    public void CheckRay(World world, Vector2 canvasPoint)
    {
        if (FightCamera is not { } camera)
        {
            return;
        }

        var point = camera.CanvasToWorldPoint(canvasPoint);
        var hits = new List<Collider>();
        PhysicsSystem.Of(world).OverlapPointAll(point, hits);
        foreach (var hit in hits)
        {
            if (hit.CompareTag(FightTags.CHEST))
            {
                hit.GameObject.SendMessage(Item_Chest.TouchMessage, null);
            }
        }
    }

    /// <summary>Skill, rage and magic-arrow buttons open by the hero's level; a locked one names the level that opens it.</summary>
    public void Check_Btn_Unlock(int level, IUnlockLevels? unlocks, int magicArrowLevel)
    {
        for (var i = 0; i < HeroButtonsHud.Skills; i++)
        {
            Open(Buttons.Skill[i]?.Object, OB_LOCK_SKILL[i], Label_Lock_Skill[i], level, unlocks?.UNLOCK_LV_SKILL(i) ?? 0);
        }

        Open(Buttons.Angry?.Object, OB_LOCK_SKILL_ANGRY, Label_Lock_Skill_Angry, level, unlocks?.UNLOCK_LV_SKILL(Hunt.Hero.Player_Hero_Lobby.RageIndex) ?? 0);
        OB_ACTIVE_MAGICARROW?.SetActive(level >= magicArrowLevel);
    }

    private static void Open(GameObject? button, GameObject? cover, Label? label, int level, int opensAt)
    {
        var open = level >= opensAt;
        button?.SetActive(open);
        cover?.SetActive(!open);
        label?.Text = Lobby.Unlocks.Lobby_Unlock_UI_Script.LevelText(opensAt);
    }
}
