/*
 * Builds the widgets of one collection row once, in the constructor, and afterwards only rewrites
 * them. CollectionRow.SETUI works out a CollectionLook from the family's set and hands it to Show,
 * which colours the strip, fills the texts, draws the places and picks a button or the done mark.
 * Presses travel the other way: each button calls the row's Press, which goes on to the
 * controller. Until the first Show the texts are empty, so a new view must be shown a look before
 * it means anything.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Economy.Collections;

/// <summary>
/// A collection row in a well: a strip with its name, green once it holds; its bonus; up to six
/// places with what is held of what is asked, red while short; and its button, dimmed while short.
/// </summary>
internal sealed class CollectionRowView : Element
{
    public const float Height = 200f;
    /// <summary>
    /// Sizes the parallel arrays and ends the loop in Show: a seventh place would go undrawn,
    /// though the set still counts it when testing whether the row can act.
    /// </summary>
    public const int MostPlaces = 6;

    private const float StripHeight = 34f;
    private const float CellScale = 0.72f;
    /// <summary>
    /// Six places take 6 × 80 = 480 across and the button 132, so the row needs a width of at least
    /// 612 plus twice the padding to keep them apart.
    /// </summary>
    private const float PlacePitch = 80f;
    private const float PlacesY = -24f;
    private const float CountY = -76f;
    private const float BonusY = 36f;
    private static readonly Vector2 ButtonSize = new(132, 60);
    private static readonly Vector2 Tick = new(44, 44);

    private readonly SolidRect strip;
    private readonly Label name;
    private readonly Label bonus;
    private readonly ItemCell[] cells = new ItemCell[MostPlaces];
    private readonly Label[] counts = new Label[MostPlaces];
    private readonly SkinCollect_Icon[] skins = new SkinCollect_Icon[MostPlaces];
    private readonly ActionButton register;
    private readonly ActionButton levelUp;
    private readonly GameObject done;
    private readonly Label doneText;

    public CollectionRowView(float width, CollectionRow row)
        : base("row")
    {
        // Half the well's size, with the origin at its centre, so edges lie at plus and minus
        // half. The gap is taken off the height to leave space between stacked rows.
        var half = new Vector2(width, Height - Spacing.Gap) / 2f;
        Add(new Well(half * 2));
        var stripY = half.Y - 4 - (StripHeight / 2f);
        var stripObject = Object.AddChild(new GameObject("strip"));
        stripObject.Transform.LocalPosition = new Vector3(0, stripY, 0);
        strip = stripObject.Add(new SolidRect { Size = new Vector2(width - 8, StripHeight) });

        // A sibling of the strip, not a child: under it the name would take on the strip's colour.
        name = Chrome.Text(Object, "name", "", TypeScale.Body, new Vector2(width - (2 * Spacing.Padding), StripHeight), new Vector2(0, stripY), align: TextAlign.Left);
        bonus = Chrome.Text(Object, "bonus", "", TypeScale.Body with { Size = 18 }, new Vector2(width - (2 * Spacing.Padding), 28), new Vector2(0, BonusY), align: TextAlign.Left);
        // The centre of the first place, half a pitch in from the padded left edge; the sixth then
        // lies 5 × 80 = 400 to its right.
        var left = -half.X + Spacing.Padding + (PlacePitch / 2f);
        for (var i = 0; i < MostPlaces; i++)
        {
            // Index i means the same place in cells, counts, skins and PlaceObjects, so all four
            // must be filled together and in this order.
            var place = Object.AddChild(new GameObject("place" + i));
            place.Transform.LocalPosition = new Vector3(left + (i * PlacePitch), 0, 0);
            cells[i] = new ItemCell().At(0, PlacesY).Named("cell");
            cells[i].Transform.LocalScale = new Vector3(CellScale, CellScale, 1);
            // The cell is only a picture here; presses belong to the row's own button.
            cells[i].Button.HitEnabled = false;
            place.AddChild(cells[i].Object);
            counts[i] = Chrome.Text(place, "count", "", TypeScale.Caption, new Vector2(PlacePitch, 22), new Vector2(0, CountY));
            skins[i] = place.Add(new SkinCollect_Icon { Ob_Active = place, Cell = cells[i] });
            PlaceObjects.Add(place);
        }

        // Both buttons and the done mark share this one spot, which works because Show turns on at
        // most one of them.
        var buttonAt = new Vector2(half.X - Spacing.Padding - (ButtonSize.X / 2f), PlacesY);
        register = Button("register", CollectionText.Register, () => row.Press(CollectionAction.Register), buttonAt);
        levelUp = Button("level_up", CollectionText.LevelUp, () => row.Press(CollectionAction.LevelUp), buttonAt);
        done = Object.AddChild(new GameObject("done"));
        done.Transform.LocalPosition = new Vector3(buttonAt, 0);
        Chrome.Picture(done, "tick", "icon_check", Tick, new Vector2(0, 10));
        doneText = Chrome.Text(done, "text", "", TypeScale.Caption, new Vector2(ButtonSize.X, 22), new Vector2(0, -24));
    }

    /// <summary>The place holders, where the row's effects go.</summary>
    public List<GameObject> PlaceObjects { get; } = [];

    public void Show(CollectionLook look)
    {
        strip.Colour = look.Holds ? LobbyReach.Rules.Get_Color_Green_Dark() : LobbyReach.Rules.Get_Color_Gray_Dark();
        LobbyReach.Say(name, look.Name);
        LobbyReach.Say(bonus, look.Bonus);
        bonus.Alpha = look.BonusAlpha;
        for (var i = 0; i < MostPlaces; i++)
        {
            if (i >= look.Places.Count)
            {
                // Spare places go through the skin component in every family, not just for skins.
                skins[i].DeActive_This();
            }
            else if (look.Skins)
            {
                var skin = look.Places[i];
                if (skin.Enough)
                {
                    skins[i].SETUI_HAVE(skin.Number);
                }
                else
                {
                    skins[i].SETUI_NOTHAVE(skin.Number);
                }

                counts[i].Text = "";
            }
            else
            {
                // The number of places can grow between draws, so a place left off earlier must be
                // switched on again: a monster row has one place while unregistered and two once
                // it can be raised.
                PlaceObjects[i].SetActive(true);
                Draw(i, look.Places[i], look.Counts);
            }
        }

        register.Object.SetActive(look.Action == CollectionAction.Register);
        levelUp.Object.SetActive(look.Action == CollectionAction.LevelUp);
        // One flag serves both buttons, since SETUI computed it for the action on show; with no
        // action both are hidden and it has no effect.
        register.Disabled = levelUp.Disabled = !look.CanAct;
        // A skin collection still lacking skins has no action and doesn't hold, so it shows
        // neither button nor mark.
        done.SetActive(look.Action == CollectionAction.None && look.Holds);
        LobbyReach.Say(doneText, LobbyReach.Text(look.Skins ? CollectionText.Complete : CollectionText.Registered));
    }

    /// <summary>
    /// Fills a place for the families other than skins. Holding 3 of 5 gives a red count, 5 of 5 a
    /// green one, and the closing tag ends the colour. Without counts, as on a row with nothing
    /// left to do, the text is cleared so that an earlier count doesn't linger.
    /// </summary>
    private void Draw(int i, CollectionPlace place, bool withCounts)
    {
        var cell = cells[i];
        cell.Icon.Name = place.Icon;
        cell.Rarity = place.Rarity;
        // Set even when copies are short; only the colour of the count tells a shortage.
        cell.Owned = true;
        var colour = place.Enough ? "[00FF00]" : "[FF0000]";
        counts[i].Text = withCounts ? colour + LobbyReach.Rules.Get_String_Number_Gold(place.Have) + "/" + LobbyReach.Rules.Get_String_Number_Gold(place.Need) + "[-]" : "";
    }

    private ActionButton Button(string id, int text, Action press, Vector2 at)
    {
        var button = new ActionButton("", Tone.Spend, press, ButtonSize).At(at.X, at.Y).Named(id);
        ShellLabel.On(button.Label, text);
        Add(button);
        return button;
    }
}
