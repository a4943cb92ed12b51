using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Playtest.Driving;

namespace Fletchwood.Playtest.Monkey;

/// <summary>
/// Random hands: taps on what can be reached and on what cannot (covered, dimmed, hidden, bare
/// canvas, the letterbox), double taps, drags and long presses, back keys, pauses and restarts (one move in two hundred).
/// Everything goes through the input queue; the same seed makes the same moves.
/// </summary>
public sealed class Hands(Session session, Random random)
{
    private const int RefreshEvery = 4;
    private const double DoubleTapGap = 0.1;
    private List<string> reachable = [];
    private List<Widget> all = [];
    private int sinceRefresh = RefreshEvery;

    /// <summary>Set when the last move was a restart (the window closed and opened again).</summary>
    public bool Restarted { get; private set; }

    public int Restarts { get; private set; }

    public void Move()
    {
        Restarted = false;
        if (++sinceRefresh >= RefreshEvery)
        {
            Refresh();
        }

        var roll = random.NextDouble();
        switch (roll)
        {
            case < 0.35:
                TapAt(Centre(reachable));
                break;
            case < 0.50:
                TapAt(AnyPoint());
                break;
            case < 0.60:
                TapAt(all.Count == 0 ? AnyPoint() : all[random.Next(all.Count)].CanvasCentre);
                break;
            case < 0.68:
                var at = random.NextDouble() < 0.5 ? Centre(reachable) : AnyPoint();
                TapAt(at);
                session.Step(DoubleTapGap);
                TapAt(at);
                break;
            case < 0.75:
                Drag();
                break;
            case < 0.78:
                LongPress();
                break;
            case < 0.86:
                session.Back();
                break;
            case < 0.995:
                session.Step(random.Next(1, 180) * Testing.TestGame.Frame);
                break;
            default:
                Restart();
                break;
        }

        session.Step(random.Next(1, 12) * Testing.TestGame.Frame);
    }

    public void Restart()
    {
        session.Restart();
        Restarted = true;
        Restarts++;
        sinceRefresh = RefreshEvery;
    }

    private void Refresh()
    {
        sinceRefresh = 0;
        var world = session.Game.World;
        reachable = Reachables.Paths(world);
        all.Clear();
        world.Visit(o =>
        {
            if (o.GetComponent<Button>() is { } b)
            {
                all.Add(b);
            }
        });
    }

    private Vector2 Centre(List<string> paths) =>
        paths.Count > 0 && session.Game.World.Find(paths[random.Next(paths.Count)]) is { } o && o.GetComponent<Widget>() is { } w
            ? w.CanvasCentre
            : AnyPoint();

    /// <summary>Anywhere in the window: mostly the canvas, sometimes the letterbox beside it.</summary>
    private Vector2 AnyPoint()
    {
        const float Spill = 1.1f;
        return new Vector2(
            (float)((random.NextDouble() - 0.5) * Camera.CanvasWidth * Spill),
            (float)((random.NextDouble() - 0.5) * Camera.CanvasHeight * Spill));
    }

    private void TapAt(Vector2 at)
    {
        session.PressAt(at);
        session.ReleaseAt(at);
    }

    /// <summary>A finger held still on a button or anywhere for up to two seconds.</summary>
    private void LongPress()
    {
        var at = random.NextDouble() < 0.5 ? Centre(reachable) : AnyPoint();
        session.PressAt(at);
        session.Step(random.Next(20, 120) * Testing.TestGame.Frame);
        session.ReleaseAt(at);
    }

    private void Drag()
    {
        var from = random.NextDouble() < 0.5 ? Centre(reachable) : AnyPoint();
        var to = AnyPoint();
        var steps = random.Next(2, 8);
        session.PressAt(from);
        session.Step(Testing.TestGame.Frame);
        for (var i = 1; i <= steps; i++)
        {
            session.MoveTo(Vector2.Lerp(from, to, i / (float)steps));
            session.Step(random.Next(1, 20) * Testing.TestGame.Frame);
        }

        session.ReleaseAt(to);
    }
}
