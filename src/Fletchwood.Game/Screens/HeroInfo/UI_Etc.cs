/*
 * Shows the passive bonuses as label texts and keeps no totals of its own: each draw asks the rule
 * book again. Awake draws once, Start enters the component in the save refreshers of
 * GameScript_ZUV, and from then on After_Save redraws it until OnDestroy takes it off that list.
 * Labels not yet assigned are skipped and get their text at a later draw.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Lobby.Seams;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Screens.HeroInfo;

/// <summary>
/// The passive bonuses of what the hero owns: the bow and arrow level passives, the attack that
/// owning bows and arrows adds, the magic arrows' mana and recharge, the skins' elemental bonuses.
/// It draws when created and after every save, automatic ones too.
/// </summary>
public sealed class UI_Etc : Component, ISaveRefresh
{
    public static UI_Etc? instance;

    public Label? Label_Passive_Eq_plus_dam_wand, Label_Passive_Eq_owend_damup_wand, Label_Passive_Eq_plus_dam_arrow, Label_Passive_Eq_owned_damup_arrow;
    public Label? Label_Magic_Total_Mana, Label_Magic_Total_Speed;
    public Label?[] Label_Passive_Eq_Plus_Ele_dam_skin = new Label?[Infor_Hero_Stat.Elements];

    public void After_Save(bool auto_bool) => SetUI_Etc();

    public void SetUI_Etc()
    {
        // Awake can run before the game's data is ready; the labels then keep their text until the
        // next call.
        if (!Current.Ready)
        {
            return;
        }

        var rules = Current.Rules;
        Label_Passive_Eq_plus_dam_wand?.Text = "+" + rules.View_String_under2(rules.Get_PLUS_Passive_EQ_1_wand()) + "%";
        // Owning bows adds attack points, so there is no percent sign, unlike the level passive
        // above; arrows follow the same pattern.
        Label_Passive_Eq_owend_damup_wand?.Text = "+" + Numbers.Plain(rules.Get_Eq_Owend_Passive_Atk_up(Rules.Codes.EQ_TYPE.BOW));
        Label_Passive_Eq_plus_dam_arrow?.Text = "+" + rules.View_String_under2(rules.Get_PLUS_Passive_EQ_2_Arrow()) + "%";
        Label_Passive_Eq_owned_damup_arrow?.Text = "+" + Numbers.Plain(rules.Get_Eq_Owend_Passive_Atk_up(Rules.Codes.EQ_TYPE.ARROW));
        Label_Magic_Total_Mana?.Text = rules.Get_String_Mana() + " : " + Numbers.Plain(rules.Get_Total_Mana_Magic());
        Label_Magic_Total_Speed?.Text = ScreenText.Get(TextId.Recharge) + " : " + Decimals.Of(rules.Get_Time_Mana_Charge()) + rules.Get_String_Sec();
        for (var e = 0; e < Label_Passive_Eq_Plus_Ele_dam_skin.Length; e++)
        {
            Label_Passive_Eq_Plus_Ele_dam_skin[e]?.Text = "+" + Numbers.Plain(rules.Get_Total_Skin_Ele_Damup_Passive(e)) + "%";
        }
    }

    protected override void Awake()
    {
        instance = this;
        SetUI_Etc();
    }

    protected override void Start() => GameScript_ZUV.instance?.Save_Refreshers.Add(this);

    protected override void OnDestroy()
    {
        GameScript_ZUV.instance?.Save_Refreshers.Remove(this);
        // Clears the static reference only if it still points here: when a newer component has
        // already taken it in its Awake, destroying the older one must not wipe it.
        if (instance == this)
        {
            instance = null;
        }
    }
}
