/*
 * Lays out the popup with empty labels and pictures and hands their references to a
 * UI_Monster_View, which fills them later. Build is given to Template as the way to make the
 * popup. The view's slot arrays are filled by index, so slot i here is enemy or drop i there.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Widgets;

namespace Fletchwood.Game.Battle.Entry.Preview;

/// <summary>The stage preview's popup: the name, a row of the six enemies, a row of the three drops, and the close button.</summary>
public static class MonsterViewTemplate
{
    private static readonly Vector2 Body = new(640, 560);
    private static readonly Vector2 EnemySlot = new(90, 90);
    private static readonly Vector2 EnemyPicture = new(84, 76);
    private static readonly Vector2 Caption = new(560, 30);
    private const float NameY = 220f;
    private const float EnemiesCaptionY = 160f;
    private const float EnemiesY = 90f;
    private const float DropsCaptionY = 5f;
    private const float DropsY = -80f;
    private const float CloseY = -200f;
    /// <summary>
    /// Slots are 90 wide, so 8 stays between them; six take 5 * 98 + 90 = 580 of the body's 640.
    /// </summary>
    private const float EnemyPitch = 98f;

    public static readonly Template Template = new("UI_DUNGEON_DROP", Build);

    private static GameObject Build()
    {
        var root = Looks.Root("StagePreview", DrawLayer.Popups);
        var panel = Looks.Modal(root, Body);
        var view = new UI_Monster_View();
        view.Label_Name = Chrome.Text(panel.Object, "name", "", TypeScale.Title, new Vector2(Body.X - (2 * Spacing.Padding), 44), new Vector2(0, NameY));
        EntryText.Fixed(Chrome.Text(panel.Object, "enemies", "", TypeScale.Note, Caption, new Vector2(0, EnemiesCaptionY)), EntryText.Enemies);
        for (var i = 0; i < UI_Monster_View.Enemies; i++)
        {
            // Centres the row on x = 0: with six slots i - 2.5 runs from -2.5 to 2.5, giving
            // centres from -245 to 245.
            var slot = new Well(EnemySlot).At((i - ((UI_Monster_View.Enemies - 1) / 2f)) * EnemyPitch, EnemiesY).Named("enemy" + i);
            panel.Add(slot);
            view.OBUI_ENEMY[i] = slot.Object;
            view.Sprite_Icon_Enemy[i] = Chrome.Picture(slot.Object, "icon", null, EnemyPicture);
        }

        EntryText.Fixed(Chrome.Text(panel.Object, "rewards", "", TypeScale.Note, Caption, new Vector2(0, DropsCaptionY)), EntryText.Rewards);
        for (var i = 0; i < UI_Monster_View.Drops; i++)
        {
            // The 1 is the middle index of three cells, so another drop count would push the row
            // off centre.
            var cell = new ItemCell().At((i - 1) * Spacing.CellPitch, DropsY).Named("drop" + i);
            cell.Button.HitEnabled = false;
            panel.Add(cell);
            view.Drop_Cells[i] = cell;
        }

        var close = new ActionButton("", Tone.Neutral, view.DesThis).At(0, CloseY).Named("close");
        EntryText.Fixed(close.Label, EntryText.Close);
        panel.Add(close);
        // The view sits on the root because DesThis destroys the object it is attached to, and the
        // whole popup has to go.
        root.Object.Add(view);
        return root;
    }
}
