using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Economy.Quests;

/// <summary>Where a quest stands: short of its goal, ready to claim, or done (claimed, or at its top level).</summary>
public enum QuestMark : byte
{
    Short,
    Ready,
    Done,
}

/// <summary>What a quest row shows: its name, its progress as text and as a fill, its reward and its mark.</summary>
public readonly record struct QuestLook(string Name, string Value, float Fill, string RewardIcon, string RewardCount, int RewardRarity, QuestMark Mark);

/// <summary>
/// One row of the quest page. Each family says what its quest number shows and which handler its
/// claim button calls; the row draws when it first starts and each time it is shown again.
/// </summary>
public abstract class QuestRow : Component
{
    /// <summary>The named message that makes a row draw itself again.</summary>
    public const string SetUIMessage = "SetUI";

    public int Numb;

    public bool StartBool;

    /// <summary>The widgets the row draws into.</summary>
    internal QuestRowView? View { get; set; }

    public void SetUI() => View?.Show(Read());

    /// <summary>The claim button.</summary>
    public abstract void QuestEnd();

    internal abstract QuestLook Read();

    protected static float Fraction(double progress, double need) => need <= 0 ? 1f : (float)Math.Clamp(progress / need, 0, 1);

    protected override void Start()
    {
        StartBool = true;
        SetUI();
    }

    protected override void OnEnable()
    {
        if (StartBool)
        {
            SetUI();
        }
    }

    protected override bool OnMessage(string message, object? argument)
    {
        if (message != SetUIMessage)
        {
            return false;
        }

        SetUI();
        return true;
    }
}
