/*
 * Reads one guide step: its names, two type codes and a value for the task, then the same trio for
 * the reward.
 */
namespace Fletchwood.Game.Core.Tables;

/// <summary>A step of the guide quest, keyed by step 1 to 99.</summary>
public sealed class RefFastquest
{
    public string Q_NAME_STRING = "";
    public int Q_NAME;
    public int Q_QUEST_TYPE_1;
    public int Q_QUEST_TYPE_2;
    public int Q_QUEST_VALUE;
    public int Q_REWARD_TYPE_1;
    public int Q_REWARD_TYPE_2;
    public int Q_REWARD_VALUE;
    public string Q_ETC = "";

    /// <summary>
    /// The task trio is columns 3 to 5 and the reward trio 6 to 8; all six are whole numbers, so
    /// mixing them up raises no error.
    /// </summary>
    public static RefFastquest Read(ref RowReader r) => new()
    {
        Q_NAME_STRING = r.Text(),
        Q_NAME = r.Int(),
        Q_QUEST_TYPE_1 = r.Int(),
        Q_QUEST_TYPE_2 = r.Int(),
        Q_QUEST_VALUE = r.Int(),
        Q_REWARD_TYPE_1 = r.Int(),
        Q_REWARD_TYPE_2 = r.Int(),
        Q_REWARD_VALUE = r.Int(),
        Q_ETC = r.Text(),
    };
}
