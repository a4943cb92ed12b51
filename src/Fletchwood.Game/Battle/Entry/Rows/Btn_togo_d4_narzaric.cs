using Fletchwood.Game.Battle.Entry.Views;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Battle.Entry.Rows;

/// <summary>
/// The tower: always the floor after the best one, with its material's chance and the boss's two
/// stacks; past the last floor it shows the last one locked. It needs no ticket.
/// </summary>
public sealed class Btn_togo_d4_narzaric : EntryRow
{
    public int Now_Stage = 1;

    public Btn_togo_d4_narzaric() => Mode = DungeonModes.TOWER;

    public override void Go() => Hunt?.togo_dungeon_4();

    internal override StageLook Look()
    {
        var rules = Rules;
        var last = EntryGate.LastStage(rules, Mode);
        Now_Stage = EntryGate.Best(Mode) + 1;
        var done = Now_Stage > last;
        if (done)
        {
            Now_Stage = last;
        }

        var row = StageRows.Row(Tables, Mode, Now_Stage) as RefStageStacks;
        return new StageLook
        {
            Name = rules.Get_String_Name_Dungeon(Mode, Now_Stage, true),
            Map = StageDrops.Map(Mode, Now_Stage),
            Enemy = row is null ? null : StageDrops.Enemy(row.STAGE_BOSS),
            Tint = done ? StageTint.Locked : StageTint.Open,
            Drops = StackDrops.Of(row),
            Go = Button(!done),
            Lock = done ? EntryText.EveryFloor : 0,
        };
    }
}
