/*
 * Builds the automation tab and queues the bind that gives its widgets to Game_Option. Build first
 * creates the rows, whose handlers call the panel's flip methods, then adds the marks and the
 * percent display, which need finished rows and a finished slider. A change of the slider goes to
 * SetUI_Pause_Potion_Bar, which reads the bar from the panel's own field, so nothing is stored
 * until the bind has run. The potion numbers 0 and 3 tie together the handlers, the preference
 * keys and the marker slots.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Services.Texts;

namespace Fletchwood.Game.Services.Options;

/// <summary>The automation tab: attack, skills, the boss, the potions and the health at which the healing potion is drunk.</summary>
internal static class OptionsAutomation
{
    /// <summary>
    /// The distance between rows: the first three stand at 0, -72 and -144.
    /// </summary>
    private const float Pitch = 72f;

    public static Element Build(List<Action<Game_Option>> binds)
    {
        GameObject attackTick, healTick, immuneTick;
        Label attackLine, skillLine, bossLine, healLine, immuneLine;
        OptionSwitch boss, potions, heal, immune, skillSwitch;
        Element skills, caption, healRow, immuneRow, bossRow, potionRow, percent;
        SliderBar slider = null!;
        // The numbers given to topause_potion_on must stay 0 and 3, the only ones it has a
        // preference for; with another number the click would store nothing.
        var page = new Element("automation")
        {
            OptionsRows.Check("attack", ServiceTextId.AutoAttack, o => o.BTN_AUTO(), out attackTick, out attackLine, OptionsRows.Whole),
            OptionsRows.Switch("boss", ServiceTextId.AutoBoss, o => o.BTN_AUTO_BOSS(), out boss, out bossLine, OptionsRows.Whole).At(0, -Pitch).As(out bossRow),
            OptionsRows.Switch("potions", ServiceTextId.AutoPotions, o => o.BTN_AUTO_POTION(), out potions, out _, OptionsRows.Whole).At(0, -2 * Pitch).As(out potionRow),
            ServiceUi.Text("used", ServiceTextId.PotionsUsed, TypeScale.Body, new Vector2(OptionsRows.Whole.X, 32), align: TextAlign.Left).At(0, -198).As(out caption),
            OptionsRows.Columns(
                "each", -248, Pitch,
                OptionsRows.Switch("heal", TextId.HealingPotion, o => o.topause_potion_on(0), out heal, out healLine).As(out healRow),
                OptionsRows.Switch("immune", TextId.ImmunityPotion, o => o.topause_potion_on(3), out immune, out immuneLine).As(out immuneRow)),
            ServiceUi.Text("threshold", ServiceTextId.PotionThreshold, TypeScale.Body, new Vector2(OptionsRows.Whole.X - 90, 32), align: TextAlign.Left).At(-45, -328),
            new Element("percent") { Chrome.Style(new Label { Size = new Vector2(80, 32), Align = TextAlign.Right, Markup = false }, TypeScale.Number) }.At(280, -328).As(out percent),
            new SliderBar(560, _ => Game_Option.instance?.SetUI_Pause_Potion_Bar()).At(0, -378).Named("slider").As(out slider),

            // Last, so that while it is locked nothing below it has to move.
            OptionsRows.Switch("skills", ServiceTextId.AutoSkills, o => o.BTN_AUTOSKILL(), out skillSwitch, out skillLine, OptionsRows.Whole).At(0, -460).As(out skills),
        };
        // Attached only now because the percent element is created before the slider; inside the
        // initializer the slider variable would still be null.
        percent.Object.Add(new PercentOf { Slider = slider.Slider });
        // The size must be that of the row, since Mark measures from its left edge. These two
        // marks are kept as whole objects, to be shown or hidden per potion.
        healTick = Mark(healRow, OptionsRows.Half, "mark-equipped");
        immuneTick = Mark(immuneRow, OptionsRows.Half, "mark-equipped");
        // The bind takes only the sprite of this mark and of the potion row's, so that the panel
        // can colour them.
        var bossMark = Mark(bossRow, OptionsRows.Whole);
        var potionMark = Mark(potionRow, OptionsRows.Whole);

        // Its mark is only tinted, never hidden, so it is the light at the start of the row; the switch says on or off.
        var skillMark = Mark(skills, OptionsRows.Whole);
        // The glows are appended to a list shared with other widgets, while the other fields are
        // replaced. Running this twice would list each glow twice; Join prevents that by accepting
        // a list of binds once.
        binds.Add(o =>
        {
            o.Sprite_ONOFF_Auto = attackTick;
            o.Label_Auto = attackLine;
            o.ON_AUTO_SKILL = skills;
            o.Sprite_ONOFF_Auto_Skill = skillMark.GetComponent<Sprite>();
            o.Switch_Auto_Skill = skillSwitch;
            o.Label_Auto_Skill = skillLine;
            o.Sprite_ONOFF_Auto_Boss = boss;
            // The switch's own fill, which OptionSwitch also shows or hides whenever its Name is
            // set, so both must follow the same setting.
            o.OB_BOSS_AUTO_ON = boss.Object.Find("fill");
            o.Sprite_Frame_Auto_Boss_Color = bossMark.GetComponent<Sprite>();
            o.Label_Auto_Boss_Color = bossLine;
            o.Sprite_ONOFF_Auto_potion = potions;
            o.Sprite_Auto_Potion = potionMark.GetComponent<Sprite>();
            o.Sprite_OnOff_Potion_0 = heal;
            o.Sprite_OnOff_Potion_3 = immune;
            o.Sprite_Color_Auto_Potion_Btn = [healLine, immuneLine];
            o.Label_Color_Auto_Potion_Btn = caption.Object.GetComponent<Label>();
            // Indexed by potion number. Potions 1 and 2 have no row here, so their slots stay null
            // and readers must allow for that.
            o.OB_POTION_AUTO_ON = [healTick, null, null, immuneTick];
            o.Bar_Red_Potion = slider.Slider;
            o.OB_GLOW_UI_ON.AddRange(new[] { boss, potions, heal, immune, skillSwitch }.Select(s => s.Glow));
        });
        return page;
    }

    /// <summary>A mark at the start of the row, before its line: a white light that the panel shows, hides or tints.</summary>
    private static GameObject Mark(Element row, Vector2 size, string sprite = "sparkle")
    {
        // Centred 26 inside the row's left edge: a row 600 wide puts it at -300 + 26 = -274.
        var mark = new Element("mark") { new Sprite { Name = sprite, Size = new Vector2(30, 30) } }.At(-(size.X / 2f) + 26f, 0);
        row.Add(mark);
        // The row must have a child named "line" that holds a Label, or this fails. The line is
        // moved 30 to the right and made 30 narrower to clear the mark, so a second call on the
        // same row would shift it again.
        var line = row.Object.Find("line")!;
        line.Transform.LocalPosition += new Vector3(30f, 0, 0);
        line.GetComponent<Label>()!.Width -= 30f;
        return mark.Object;
    }
}
