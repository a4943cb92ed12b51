/*
 * Builds one static page that lays out the kit's pieces at fixed positions, with sample values
 * that put each in a chosen state. Build assembles the tree in a single initializer, calling a
 * helper for each group that needs several pieces or extra setup, then applies the states that
 * need a reference to a finished piece. Only a few pieces respond with changes wired here: the
 * round button opens the popup, its Close button hides it, the two tabs switch through their group
 * and the rarity cells pass one selection around. The tree is made anew by each call, and the
 * static fields hold only constant layout data.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Kit;

/// <summary>
/// Every piece of the kit on one page, in its states, to hold beside the style sheet. The only
/// place where the kit spells out English and positions by hand.
/// </summary>
public static class KitShowcase
{
    public const string Name = "KitShowcase";

    public static readonly SceneDefinition Scene = new(Name, static _ => [Build()]);

    /// <summary>
    /// Read by the same index as Order and Columns, so the three arrays must keep equal lengths:
    /// index 2 gives "Dismantle", Tone.Destroy, x 109.
    /// </summary>
    private static readonly string[] Words = ["Equip", "Upgrade", "Dismantle", "Lock"];
    private static readonly Tone[] Order = [Tone.Confirm, Tone.Spend, Tone.Destroy, Tone.Neutral];
    /// <summary>
    /// Button centres, 147 apart; with buttons 138 wide that leaves 9 between neighbours.
    /// </summary>
    private static readonly float[] Columns = [-185, -38, 109, 256];
    private static readonly Vector2 ButtonSize = new(138, 62);

    public static GameObject Build()
    {
        // The click handlers below capture this variable before the popup exists. They read it
        // only when clicked, by which time As(out popup) at the end of the initializer has filled
        // it; the null never reaches them.
        Popup popup = null!;
        var root = new Canvas("showcase", DrawLayer.Menu)
        {
            Backdrop(),
            new Panel(new Vector2(700, 1250), lead: true).Named("sheet"),
            Caption("Buttons, panels and bars", 0, 592, TypeScale.Title with { Colour = Palette.KeyNumber }, 600, TextAlign.Left),
            Buttons(),
            Caption("Bars", -300, 270),
            new Bar(BarKind.Health, new Vector2(150, 24), "Health") { Value = 0.52f }.At(-170, 270).Named("health").As(out var health),
            new Bar(BarKind.Experience, new Vector2(150, 24), "Experience") { Value = 0.62f }.At(0, 270).Named("experience"),
            new Bar(BarKind.Stage, new Vector2(150, 24), "Stage") { Value = 1f }.At(170, 270).Named("stage"),
            Tabs(),
            Skills(),
            new Panel(new Vector2(236, 130), "Panel", lead: true) { new Well(new Vector2(200, 50), "Well").At(0, -24) }.At(222, 130).Named("panel"),
            new SliderBar(250, value: 0.6f).At(-170, -10).Named("slider"),
            new InputBox(new Vector2(280, 48), "Coupon code", 16).At(170, -10).Named("input"),
            Supplies(),
            new ItemCell("showcase-bow", 4) { Owned = false }.At(90, -110).Named("unowned"),
            Caption("Unowned", 90, -178),
            Selected().At(222, -110),
            Caption("Selected", 222, -178),
            new Parchment(new Vector2(156, 72), "Parchment").At(-220, -270).Named("parchment"),
            Caption("Quests, tips", -220, -330),
            new PriceButton("Upgrade", "showcase-gold", "31 / 25").At(0, -270).Named("price"),
            Caption("Price", 0, -330),
            new RoundButton("showcase-chest", "Quests", () => popup.Open()).At(200, -270).Named("quests").As(out var quests),
            Rarities(),
            Caption("Seven rarities, tap one", 0, -540, width: 400),
            new Popup(new Vector2(420, 300), "Panel")
            {
                new Parchment(new Vector2(340, 90), "A popup opens in 180 ms from 0.94 and its backdrop swallows every press.").At(0, 10),
                new ActionButton("Close", Tone.Confirm, () => popup.Close()).At(0, -95).Named("close"),
            }.Named("popup").As(out popup),
        };
        quests.Badge.SetCount(3);
        // The bar already stands at 0.52, so the loss shown runs from 0.72 down to that value.
        health.ShowLossFrom(0.72f);
        popup.ClosesOnBack = true;
        return root;
    }

    private static Element Backdrop()
    {
        var e = new Element("backdrop");
        e.Add(new SolidRect { Size = new Vector2(Camera.CanvasWidth, Camera.CanvasHeight), Colour = Rgba.FromHex(0x17152F) });
        return e;
    }

    /// <summary>
    /// A null style falls back to TypeScale.Note, which cannot be the default argument itself
    /// because it is not a compile-time constant.
    /// </summary>
    private static Element Caption(string text, float x, float y, TextStyle? style = null, float width = 150, TextAlign align = TextAlign.Centre)
    {
        var e = new Element("caption").At(x, y);
        var box = new Vector2(width, 30);
        e.Add(Chrome.Style(new Label { Text = text, Size = box, Align = align }, style ?? TypeScale.Note));
        return e;
    }

    private static Element Buttons()
    {
        var e = new Element("buttons");
        string[] rows = ["Rest", "Pressed", "Disabled"];
        for (var r = 0; r < rows.Length; r++)
        {
            // Rows go down the page in steps of 78: 510, 432, 354.
            var y = 510 - (r * 78);
            e.Add(Caption(rows[r], -300, y));
            for (var c = 0; c < Order.Length; c++)
            {
                // Names join the row and the column index, such as "pressed-2", so each button has
                // its own.
                var b = new ActionButton(Words[c], Order[c], null, ButtonSize).At(Columns[c], y).Named($"{rows[r].ToLowerInvariant()}-{c}");
                b.ShowPressed = r == 1;
                b.Disabled = r == 2;
                e.Add(b);
            }
        }

        return e;
    }

    private static Element Tabs()
    {
        var on = new Tab("showcase-bow", "On").At(-280, 130).Named("tab-on");
        var off = new Tab("showcase-ring", "Off").At(-180, 130).Named("tab-off");
        var group = new TabGroup();
        // Tabs are built unselected, so without Show(0) both would stand at rest and the "On"
        // sample would not show its state.
        group.Tab(on, group.Show).Tab(off, group.Show).Show(0);
        off.Badge.SetMark(true);
        return new Element("tabs") { on, off, Caption("Tabs", -230, 60) };
    }

    private static Element Skills()
    {
        var cooling = new SkillButton("showcase-frost").At(50, 130).Named("cooling");
        // A share above 0 also switches off the glow and sparkle; the "ready" button keeps them
        // from its constructor, which sets the share to 0.
        cooling.SetCooldown(0.62f, "8");
        return new Element("skills")
        {
            new SkillButton("showcase-frost").At(-60, 130).Named("ready"),
            cooling,
            Caption("Ready, cooling", -5, 60),
        };
    }

    private static Element Supplies()
    {
        var stocked = new SupplySlot("showcase-potion-red").At(-270, -110).Named("stocked");
        stocked.SetCount(24);
        var active = new SupplySlot("showcase-potion-water").At(-170, -110).Named("active");
        active.SetCount(12);
        active.SetCooldown(0.55f, "14s");
        var empty = new SupplySlot("showcase-potion-dark").At(-70, -110).Named("empty");
        // A count of 0 is still written as text, and it dims the slot to EmptyAlpha.
        empty.SetCount(0);
        return new Element("supplies") { stocked, active, empty, Caption("Stocked, active, empty", -170, -178, width: 300) };
    }

    /// <summary>
    /// Returned without a position; Build places it.
    /// </summary>
    private static ItemCell Selected()
    {
        var cell = new ItemCell("showcase-bow", 4).Named("selected");
        cell.Level.Text = "+10";
        cell.Count.Text = "5";
        cell.Element = "showcase-fire";
        cell.Selected = true;
        return cell;
    }

    private static Element Rarities()
    {
        // Seven cells do not fit a row of six on the page's width, so this row is drawn a little smaller.
        const float shrink = 0.86f;
        // Seven centres span six pitches, so the row starts three pitches left: -3 * 110 * 0.86 =
        // -283.8. The shrink is multiplied in here because an element's own scale does not affect
        // its own position.
        var grid = new Element("rarities").At(-3 * Spacing.CellPitch * shrink, -440);
        grid.Transform.LocalScale = new Vector3(shrink, shrink, 1);
        grid.Add(new Grid { Columns = Palette.TopRarity, Pitch = new Vector2(Spacing.CellPitch) });
        // One variable shared by the seven handlers, while each handler captures its own cell. It
        // starts null, so the first tap has nothing to deselect.
        ItemCell? picked = null;
        for (var k = 1; k <= Palette.TopRarity; k++)
        {
            var cell = new ItemCell("showcase-bow", k).Named($"rarity-{k}");
            cell.Count.Text = k.ToString(System.Globalization.CultureInfo.InvariantCulture);
            cell.State = k == 2 ? CellState.Equipped : k == 3 ? CellState.Locked : CellState.None;
            if (k == 5)
            {
                cell.SetNew("NEW");
            }

            cell.Button.OnClick = () =>
            {
                // Deselecting comes before selecting, so tapping the picked cell again clears it
                // and sets it back, leaving it selected.
                if (picked is not null)
                {
                    picked.Selected = false;
                }

                picked = cell;
                cell.Selected = true;
            };
            grid.Add(cell);
        }

        return grid;
    }
}
