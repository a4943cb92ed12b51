using Fletchwood.Game.Battle.Entry.Views;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Battle.Entry.Rows;

/// <summary>The artifact dungeon: stage n always drops artifact n, besides its material and the boss's two stacks.</summary>
public sealed class Btn_togo_d6 : BrowseRow
{
    public Btn_togo_d6() => Mode = DungeonModes.ARTIFACTS;

    public void toright() => Right();

    public void toleft() => Left();

    public override void Go() => togo_dungeon_6();

    public void togo_dungeon_6() => Hunt?.togo_dungeon_6(Now_Stage);

    internal override StageLook Look()
    {
        var look = Browsed();
        var row = StageRows.Row(Tables, Mode, Now_Stage) as RefStageStacks;
        DropLook?[] drops = [.. StackDrops.Of(row), StageDrops.Item(Rules, EQ_TYPE.ARTIFACT, Now_Stage)];
        return look with { Drops = drops };
    }
}
