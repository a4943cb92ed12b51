using Fletchwood.Game.Battle.Entry.Views;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Battle.Entry.Rows;

/// <summary>
/// One fixed stage of the stage, pet, ring, necklace, orb or labyrinth dungeon: its name, place,
/// boss and drops, and enter (with sweep or preview where the page gives them) once the stage
/// before it is cleared; the buttons are dimmed while no ticket is left.
/// </summary>
public sealed class Btn_togo_1_Dungeon : EntryRow
{
    private const int Slots = 3;

    // The items a mode's row names after its material: the page's pictures take their frames here.
    private const int CurrencySlot = 1;
    private const int ItemSlot = 2;

    // The frame of the reward beside the material: red for the rubies, magenta for the rest.
    private const int RubyFrame = 4;
    private const int OtherFrame = 5;

    public int Stage = 1;

    /// <summary>The row has a sweep button.</summary>
    public bool On_Pass_Btn;

    /// <summary>The row has a preview button.</summary>
    public bool On_Infor_Btn;

    public int This_Lv;
    public int Enemy_Index;
    public int Bg_Index;
    public int Now_Ticket;

    public Btn_togo_1_Dungeon() => Mode = DungeonModes.STAGES;

    public override void Go()
    {
        switch (Mode)
        {
            case DungeonModes.STAGES: Hunt?.togo_dungeon(Stage); break;
            case DungeonModes.PETS: Hunt?.togo_dungeon_2(Stage); break;
            case DungeonModes.RINGS: Hunt?.togo_dungeon_3(Stage); break;
            case DungeonModes.NECKLACES: Hunt?.togo_dungeon_7(Stage); break;
            case DungeonModes.ORBS: Hunt?.togo_dungeon_8(Stage); break;
            case DungeonModes.LABYRINTH_1: Hunt?.togo_dungeon_9(Stage); break;
        }
    }

    public override void Sweep()
    {
        if (Mode == DungeonModes.PETS)
        {
            Hunt?.togo_dungeon_2_pass(Stage);
        }
        else
        {
            Hunt?.togo_dungeon_3_pass(Stage);
        }
    }

    public override void Preview() => Hunt?.todungeon_1_infor(Stage);

    internal override StageLook Look()
    {
        var rules = Rules;
        var d = rules.Get_Dungeon_UI_Data(Mode, Stage);
        Now_Ticket = EntryGate.TicketsLeft(rules, Mode);
        (This_Lv, Enemy_Index, Bg_Index) = (d[Dungeon_Row_Data.STAGE_LV], d[Dungeon_Row_Data.STAGE_BOSS], d[Dungeon_Row_Data.STAGE_MAP_BG]);
        var reached = EntryGate.Reached(rules, Mode, Stage);
        var dim = !EntryGate.CanEnter(rules, Mode, Stage);
        return new StageLook
        {
            Name = rules.Get_String_Name_Dungeon(Mode, Stage, true),
            Map = StageDrops.Map(Mode, Stage),
            Enemy = StageDrops.Enemy(Enemy_Index),
            Tint = reached ? StageTint.Open : StageTint.Locked,
            Drops = Drops(d),
            Go = Button(reached, dim),
            Sweep = Button(On_Pass_Btn && reached && EntryGate.Cleared(Mode, Stage), !EntryGate.CanSweep(rules, Mode, Stage)),
            Preview = On_Infor_Btn,
            Lock = reached ? 0 : EntryText.ClearBefore,
        };
    }

    private DropLook?[] Drops(int[] d)
    {
        var rules = Rules;
        var drops = new DropLook?[Slots];
        if (Mode == DungeonModes.STAGES)
        {
            for (var i = 0; i < Slots; i++)
            {
                drops[i] = StageDrops.Item(rules, d[Dungeon_Row_Data.KIND + i], d[Dungeon_Row_Data.INDEX + i], ownedMark: true);
            }

            return drops;
        }

        if (StageRows.Row(Tables, Mode, Stage) is not { } row)
        {
            return drops;
        }

        drops[0] = StageDrops.Item(rules, d[Dungeon_Row_Data.KIND], d[Dungeon_Row_Data.INDEX]);
        drops[CurrencySlot] = StageDrops.Frame(Mode == DungeonModes.PETS ? RubyFrame : OtherFrame);
        drops[ItemSlot] = StageDrops.Frame(StageRows.EqRare(row));
        return drops;
    }
}
