using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Fletchwood.Playtest.Bench;

/// <summary>
/// The floor to compare the game's window with: a window of the same kind and size that clears
/// itself and draws nothing. Prints its launch-to-first-frame time and, a few seconds on, its memory.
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
        Window.Title = Desktop.Host.HostOptions.Title;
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

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        if (firstFrame < 0)
        {
            using var self = Process.GetCurrentProcess();
            firstFrame = (DateTime.Now - self.StartTime).TotalMilliseconds;
            running.Start();
        }
    }
}
