using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Battle.Entry;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Battle.Loading;

/// <summary>
/// What the loading scene on the way into a run holds besides its bar: the tables and the rule book
/// the card reads, the event flags carried on into the battle, and the card itself above the hero.
/// </summary>
public static class DungeonLoadingCard
{
    private static readonly Vector2 Body = new(640, 330);
    private const float CardY = 400f;
    private const float NameY = 115f;
    private const float CaptionY = 65f;
    private const float CellsY = -15f;
    private const float RareY = -95f;
    private const float ChanceY = -125f;
    private static readonly Vector2 NameBox = new(600, 44);
    private static readonly Vector2 WordBox = new(170, 26);
    private const float Pitch = 190f;

    /// <summary>The scene's objects in wake order: tables, rules and flags first, the card last.</summary>
    public static IEnumerable<GameObject> Objects()
    {
        var data = new GameObject("Tables");
        data.AddComponent<DataTableManager>();
        data.AddComponent<DataBaseScript>();
        data.AddComponent<BattleEvents>();
        return [data, Card()];
    }

    private static GameObject Card()
    {
        var canvas = new Canvas("dungeon", DrawLayer.Menu);
        var panel = new Panel(Body, lead: true).At(0, CardY).Named("card");
        canvas.Add(panel);
        var card = new Loading_to_Dungeon
        {
            Label_Dungeon_Name = Chrome.Text(panel.Object, "name", "", TypeScale.Title, NameBox, new Vector2(0, NameY)),
        };
        EntryText.Fixed(Chrome.Text(panel.Object, "rewards", "", TypeScale.Note, NameBox, new Vector2(0, CaptionY)), EntryText.Rewards);
        // The slots a stage has stand centred, the others out of the way.
        var slots = panel.Object.AddChild(new GameObject("slots"));
        slots.Add(new Grid { Pitch = new Vector2(Pitch, 0), Centred = true });
        for (var i = 0; i < Loading_to_Dungeon.Slots; i++)
        {
            var slot = slots.AddChild(new GameObject("slot" + i));
            var cell = new ItemCell().At(0, CellsY).Named("cell");
            cell.Button.HitEnabled = false;
            slot.AddChild(cell.Object);
            card.OB_DROP_ITEMS[i] = slot;
            card.Cells[i] = cell;
            card.Label_Rare[i] = Chrome.Text(slot, "rarity", "", TypeScale.Caption, WordBox, new Vector2(0, RareY));
            card.Label_Drop_Persent[i] = Chrome.Text(slot, "chance", "", TypeScale.Caption, WordBox, new Vector2(0, ChanceY));
        }

        canvas.Object.Add(card);
        return canvas;
    }
}
