/*
 * Works as Btn_togo_d11 does, with its own mode and entry handler: Browsed settles Now_Stage
 * first, then Labyrinth.Look uses it to find the level and drops.
 */
using Fletchwood.Game.Battle.Entry.Views;
using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Battle.Entry.Rows;

/// <summary>The labyrinth's first floor, browsed stage by stage.</summary>
public sealed class Btn_togo_d9_labyrinth : BrowseRow
{
    public Btn_togo_d9_labyrinth() => Mode = DungeonModes.LABYRINTH_1;

    public void toright_m9() => Right();

    public void toleft_m9() => Left();

    public override void Go() => togo_dungeon_9();

    public void togo_dungeon_9() => Hunt?.togo_dungeon_9(Now_Stage);

    internal override StageLook Look() => Labyrinth.Look(this, Browsed());
}
