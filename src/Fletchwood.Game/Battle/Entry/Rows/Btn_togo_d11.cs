/*
 * Binds the arrows and Go to Now_Stage for this floor; Browsed clamps that stage before
 * Labyrinth.Look reads it from the row to add level and drops.
 */
using Fletchwood.Game.Battle.Entry.Views;
using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Battle.Entry.Rows;

/// <summary>The labyrinth's second floor, browsed stage by stage.</summary>
public sealed class Btn_togo_d11 : BrowseRow
{
    public Btn_togo_d11() => Mode = DungeonModes.LABYRINTH_2;

    public void toright() => Right();

    public void toleft() => Left();

    public override void Go() => togo_dungeon();

    public void togo_dungeon() => Hunt?.togo_dungeon_11(Now_Stage);

    internal override StageLook Look() => Labyrinth.Look(this, Browsed());
}
