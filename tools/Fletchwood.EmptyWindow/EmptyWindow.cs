using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Fletchwood.EmptyWindow;

/// <summary>
/// A window of the game's kind and about its size that clears itself and draws nothing. Prints the
/// time from its process's start to its first presented frame and, a few seconds on, its memory.
/// </summary>
public sealed class EmptyWindow : Microsoft.Xna.Framework.Game
{
    private const double SettleSeconds = 4;
    private const int Width = 540;
    private const int Height = 960;
    private readonly Stopwatch running = new();
    private double firstFrame = -1;

    public EmptyWindow()
    {
        _ = new GraphicsDeviceManager(this)
        {
            SynchronizeWithVerticalRetrace = false,
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
        };
        IsFixedTimeStep = false;
        Window.Title = "Fletchwood";
    }

    protected override void Update(GameTime gameTime)
    {
        if (firstFrame >= 0 && running.Elapsed.TotalSeconds > SettleSeconds)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first-frame-ms={firstFrame:0} memory-bytes={Environment.WorkingSet}"));
            Exit();
        }

        Thread.Sleep(1);
    }

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.Black);

    protected override void EndDraw()
    {
        base.EndDraw();
        if (firstFrame < 0)
        {
            // Measured as the game measures its own: from the process's start to the frame's present.
            using var self = Process.GetCurrentProcess();
            firstFrame = (DateTime.Now - self.StartTime).TotalMilliseconds;
            running.Start();
        }
    }
}
