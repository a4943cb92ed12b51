namespace Fletchwood.Game.Screens.Common;

/// <summary>
/// The statistic counters the equipment screens raise: an upgrade and a dismantle action (one per
/// press, however many copies it took). Their owner registers itself in the world's services; while
/// none is up the screens count nothing.
/// </summary>
public interface IScreenTracking
{
    void TRK_UPGRADE();

    void TRK_BREAK();
}
