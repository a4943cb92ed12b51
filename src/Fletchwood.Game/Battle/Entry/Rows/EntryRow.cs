using Fletchwood.Game.Battle.Entry.Views;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Battle.Entry.Rows;

/// <summary>
/// An entry row of the world or dungeon page. It reads only the record and the rules; its buttons
/// go to the lobby's entry handlers, which refuse by the same tests that shaped the buttons.
/// </summary>
public abstract class EntryRow : DrawnRow, IStageButtons
{
    /// <summary>The mode the row stands for (0 the world stages).</summary>
    public int Mode;

    /// <summary>What the row looked like at its last draw.</summary>
    public StageLook? LastLook { get; private set; }

    /// <summary>Where the row's look goes on screen.</summary>
    internal Action<StageLook>? View { get; set; }

    protected static DataBaseScript Rules => HuntRules.Book;

    protected static DataTableManager Tables => DataTableManager.Instance ?? throw new InvalidOperationException("The row was drawn before the tables were up.");

    protected static GameScript_ZUV? Hunt => GameScript_ZUV.instance is { IsDestroyed: false } hunt ? hunt : null;

    public override void SetUI()
    {
        LastLook = Look();
        View?.Invoke(LastLook);
    }

    public abstract void Go();

    // A row answers only the buttons it has.
    public virtual void Sweep()
    {
    }

    public virtual void Preview()
    {
    }

    public virtual void Left()
    {
    }

    public virtual void Right()
    {
    }

    /// <summary>Works out what the row shows now.</summary>
    internal abstract StageLook Look();

    /// <summary>Hidden, usable, or dimmed for want of a ticket.</summary>
    protected static Shown Button(bool there, bool dimmed = false) => !there ? Shown.Hidden : dimmed ? Shown.Dimmed : Shown.Usable;
}
