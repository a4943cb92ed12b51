/*
 * Lays the page out once in its constructor, taking heights from the top down, and afterwards only
 * refills it. Show writes fresh lines from MagicArrowLook into the stat rows, and DrawRows redraws
 * the orb rows placed by the constructor. A buy button calls upgrade_magicarrow_orbs on the panel,
 * which after a purchase comes back through SetUI_MagicArrow, so no arrow levels are kept here.
 */
using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Equipment;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Screens.Potions;

/// <summary>
/// The magic-arrow page: what the magic arrows do now, stat by stat, over an orb row per stat that
/// raises it one level at a time.
/// </summary>
internal sealed class MagicArrowScreen : IHeroScreen
{
    private const float TitleHeight = 40f;
    private const float HelpHeight = 44f;
    private const float LineGap = 6f;
    /// <summary>
    /// Must not exceed the number of lines MagicArrowLook.Lines returns, five, because Show reads
    /// one line for each row.
    /// </summary>
    private const int Stats = 5;
    private readonly ShownRows rows = new();
    private readonly StatRow[] stats = new StatRow[Stats];

    public MagicArrowScreen(Vector2 page, GameScript_UI ui)
    {
        var room = new ScreenRoom(page);
        var w = room.Width;
        var y = new Column(room.Height / 2f);
        var face = ScreenText.Face();
        Root = new Element("magicarrows");
        var title = Chrome.Text(Root.Object, "title", SkillText.Get(Lobby.Panels.ShellText.MagicArrows), TypeScale.Button, new Vector2(w, TitleHeight), new Vector2(0, y.Take(TitleHeight)), align: TextAlign.Left);
        var help = Chrome.Text(Root.Object, "help", SkillText.Get(SkillText.MagicArrowHelp), TypeScale.Note, new Vector2(w, HelpHeight), new Vector2(0, y.Take(HelpHeight)), LabelFit.WrapShrink, TextAlign.Left);
        title.Face = help.Face = face;
        Head = title.GameObject;
        for (var i = 0; i < stats.Length; i++)
        {
            stats[i] = new StatRow(w).Named($"stat{i}").At(0, y.Take(StatRow.Height, LineGap));
            Root.Add(stats[i]);
        }

        // The outer lambda takes an orb number and returns the click handler bound to it, so a
        // button buys the orb its own row shows; orb 1 raises stat row 0.
        OrbRows.Place(Root.Object, rows, w, y.Here - Spacing.Padding, ScreenText.Upgrade, ScreenText.MaxLevel, o => () => ui.upgrade_magicarrow_orbs(o),
            (o, view) => new Btn_MagicArrow_Orbs { Orbs_Index = o, View = view });
        SkillEffects.RegisterMagicArrow(title.GameObject);
    }

    public Element Root { get; }

    /// <summary>What pops when an orb rises.</summary>
    public Engine.Scenes.GameObject Head { get; }

    public void Show()
    {
        var lines = MagicArrowLook.Lines();
        for (var i = 0; i < stats.Length; i++)
        {
            stats[i].Show(lines[i]);
        }
    }

    public void DrawRows() => rows.Draw();
}
