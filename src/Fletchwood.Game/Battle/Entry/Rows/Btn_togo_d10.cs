/*
 * Adds the grade's colour, level and single drop to the look BrowseRow prepares, all taken from
 * Now_Stage, the stage that Go also enters.
 */
using Fletchwood.Game.Battle.Entry.Views;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Battle.Entry.Rows;

/// <summary>The adventurer trials: stage n grants adventurer grade n, named in the grade's colour. No ticket.</summary>
public sealed class Btn_togo_d10 : BrowseRow
{
    public Btn_togo_d10() => Mode = DungeonModes.TRIALS;

    public void toright_m10() => Right();

    public void toleft_m10() => Left();

    public override void Go() => togo_dungeon_10();

    public void togo_dungeon_10() => Hunt?.togo_dungeon_10(Now_Stage);

    internal override StageLook Look()
    {
        var rules = Rules;
        // Has to come before the lines below: it clamps Now_Stage, so with a last stage of 10 a 12
        // becomes 10 before row and grade are read.
        var look = Browsed();
        var row = StageRows.Row(Tables, Mode, Now_Stage);
        var grade = StageDrops.Item(rules, EQ_TYPE.ADVENTURER, Now_Stage);
        return look with
        {
            NameColour = rules.Get_Color_Advanturer_Grade(Now_Stage),
            Level = row is null ? "" : StageDrops.Level(row.STAGE_LV),
            Drops = [grade],
        };
    }
}
