using Fletchwood.Game.Battle.Entry.Views;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Battle.Entry.Rows;

/// <summary>
/// A row that shows one stage of its mode at a time, browsed with arrows from the first stage to
/// the last: it opens on the stage after the best one (the last once all are cleared), and the
/// stages past that one show the lock.
/// </summary>
public abstract class BrowseRow : EntryRow
{
    /// <summary>The stage shown.</summary>
    public int Now_Stage = 1;

    /// <summary>The furthest stage that can be entered: the one after the best.</summary>
    public int Max_Stage = 1;

    protected int Last => EntryGate.LastStage(Rules, Mode);

    /// <summary>Shows the stage after (+1) or before (-1), when there is one; the arrows are dimmed where there is none.</summary>
    public void Browse(int by)
    {
        var next = Now_Stage + by;
        if (next < 1 || next > Last)
        {
            return;
        }

        Now_Stage = next;
        SetUI();
        EffectManager_Click.instance?.AudioPlay_Click(0);
    }

    public override void Left() => Browse(-1);

    public override void Right() => Browse(+1);

    protected override void Start_Data()
    {
        Max_Stage = Math.Min(EntryGate.Best(Mode) + 1, Last);
        Now_Stage = Max_Stage;
    }

    /// <summary>The look every browsing row shares: name, place, arrows, enter or lock, and the tickets where the mode takes them.</summary>
    protected StageLook Browsed()
    {
        var rules = Rules;
        Max_Stage = Math.Min(EntryGate.Best(Mode) + 1, Last);
        Now_Stage = Math.Clamp(Now_Stage, 1, Math.Max(1, Last));
        var reached = Now_Stage <= Max_Stage;
        var tickets = Modes.DungeonMode.Of(Mode) is { SpendsTicket: true };
        var boss = StageRows.Row(Tables, Mode, Now_Stage)?.STAGE_BOSS;
        return new StageLook
        {
            Name = rules.Get_String_Name_Dungeon(Mode, Now_Stage, true),
            Map = StageDrops.Map(Mode, Now_Stage),
            Enemy = boss is { } b ? StageDrops.Enemy(b) : null,
            Tint = reached ? StageTint.Open : StageTint.Locked,
            Go = Button(reached, !EntryGate.CanEnter(rules, Mode, Now_Stage)),
            Lock = reached ? 0 : EntryText.ClearBefore,
            Tickets = tickets ? StageDrops.Tickets(rules, Mode) : null,
            Arrows = (Now_Stage > 1, Now_Stage < Last),
        };
    }
}
