using System.Collections;
using System.Globalization;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Panels.Seams;
using Fletchwood.Game.Lobby.Unlocks;

namespace Fletchwood.Game.Lobby.Tutorials;

/// <summary>
/// The level-up popup: the old and new level, what one level adds, and what this level brings.
/// Its close button shows after a moment; closing it by hand opens the tutorial of whatever the
/// new level unlocks, while closing by itself after half a minute opens none.
/// </summary>
public sealed class UI_LV_Up : Component
{
    public const string GetNumMessage = "GetNum_";
    public const float RevealSeconds = 3f;
    public const float AutoCloseSeconds = 30f;

    private bool closed;

    /// <summary>The part shown after <see cref="RevealSeconds"/>: the way to close.</summary>
    public GameObject? ACTIVE_OB;

    public int Now_Lv;
    public int Next_Lv;
    public int Rare = 1;
    public Label? Label_Now_Lv, Label_Next_Lv, Label_Hp_Up, Label_Weight_Up, Label_Get_Mat_Numb, Label_Get_Magic_Arrow;
    public Sprite? Sprite_Get_Mat;
    public Sprite?[] Sprite_Get_Box_Frame = new Sprite?[2];
    public Sprite? Sprite_Glow_Box;
    public GameObject? OB_GET_BOX, OB_POTION_FULL, OB_MAGICARROW;

    /// <summary>The "[New] feature" line of a level that opens a main feature.</summary>
    public Label? Label_Unlock;

    /// <summary>The heading and the row of the rewards, shown while any reward row is.</summary>
    public GameObject? OB_REWARDS;

    /// <summary>Whether the popup holds the input gate now.</summary>
    /// <summary>The template's hold on the input gate, which opens the gate however the popup ends.</summary>
    private GateHold? Gate => GetComponent<GateHold>();

    public bool HoldsGate => Gate?.Holding ?? false;

    public void GetNum_(int lv)
    {
        Now_Lv = lv;
        Next_Lv = lv + 1;
        SetUI();
    }

    /// <summary>The close button and the back key: the new level's tutorial follows.</summary>
    public void DesThis()
    {
        if (closed)
        {
            return;
        }

        this.Click();
        Close();
        Check_New_Tap(Next_Lv);
    }

    public void Check_New_Tap(int lv) => GameScript_UI.Live?.Open_New_Lv(lv);

    /// <summary>Closes by itself, silently and without a tutorial.</summary>
    public void DesThis_Auto()
    {
        if (!closed)
        {
            Close();
        }
    }

    public void SetUI()
    {
        Label_Now_Lv?.Text = Number(Now_Lv);
        Label_Next_Lv?.Text = Number(Next_Lv);
        var rules = this.LevelUpRules();
        if (rules is not null)
        {
            var reward = rules.Get_Reward_Level_Up_mat(Next_Lv);
            Rare = rules.Get_Rare_Box(reward[0]);
            Sprite_Get_Mat?.Name = "box_" + Number(reward[0]);
            Label_Get_Mat_Numb?.Text = "x" + Number(reward[1]);
            var colour = rules.Get_Color_By_Star(Rare);
            foreach (var s in (Sprite?[])[.. Sprite_Get_Box_Frame, Sprite_Glow_Box])
            {
                s?.Colour = colour;
            }

            Label_Hp_Up?.Text = ShellText.Get(TextId.HitPointsShort) + " +" + Number(rules.Get_Hp_By_Level(1));
            Label_Weight_Up?.Text = ShellText.Get(TextId.Weight) + "+" + Number(rules.Get_Weight_by_Player_Lv(1));
            Label_Get_Magic_Arrow?.Text = "+" + Number(rules.Get_Reward_Level_Up_magic_arrow(Next_Lv));
        }

        var levels = Unlock_Lv_Manager.Live;
        var box = rules is not null && levels is not null && Next_Lv >= levels.LV_Shop_BTN;
        var potions = levels is not null && Next_Lv >= levels.LV_Potion_On;
        var arrows = rules is not null && levels is not null && Next_Lv >= levels.LV_MagicArrow_On;
        OB_GET_BOX?.SetActive(box);
        OB_POTION_FULL?.SetActive(potions);
        OB_MAGICARROW?.SetActive(arrows);
        OB_REWARDS?.SetActive(box || potions || arrows);
        Label_Unlock?.Text = levels is null ? "" : string.Join(" ", levels.Get_Unlock_String_By_Level(Next_Lv)).Trim();
    }

    protected override bool OnMessage(string message, object? argument)
    {
        if (message == GetNumMessage && argument is int lv)
        {
            GetNum_(lv);
            return true;
        }

        return false;
    }

    protected override void Start()
    {
        Gate?.Close();
        ACTIVE_OB?.SetActive(false);
        StartSequence(Reveal());
        StartSequence(AutoClose());
    }

    protected override void Update()
    {
        if (World.Services.TryGet<BackKey>() is { WentDown: true })
        {
            DesThis();
        }
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private void Close()
    {
        closed = true;
        Gate?.Open();
        World.Destroy(GameObject);
    }

    private IEnumerator Reveal()
    {
        yield return Wait.Seconds(RevealSeconds);
        ACTIVE_OB?.SetActive(true);
    }

    private IEnumerator AutoClose()
    {
        yield return Wait.Seconds(AutoCloseSeconds);
        DesThis_Auto();
    }
}
