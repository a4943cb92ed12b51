using System.Diagnostics;
using Fletchwood.Desktop.Audio;
using Fletchwood.Desktop.Input;
using Fletchwood.Desktop.Rendering;
using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Platform;
using Fletchwood.Media.Audio;
using Microsoft.Xna.Framework;

namespace Fletchwood.Desktop.Host;

/// <summary>
/// The game's window: one world stepped by the loop's own pacing, its draw list drawn into a
/// letterboxed portrait canvas. It keeps running unfocused and minimised (minimised, it draws nothing).
/// </summary>
internal sealed class GameWindowHost : Microsoft.Xna.Framework.Game
{
    private readonly HostOptions options;
    private readonly GraphicsDeviceManager graphics;
    private readonly QuitSignals signals = new();
    private readonly FramePacer pacer = new();
    private readonly StallWatch stalls = new(StallWatch.DefaultThreshold);
    private readonly MemoryTrim trim = new();
    private readonly Stopwatch running = Stopwatch.StartNew();
    private readonly FrameStats? stats;
    private readonly Task<Made> making;
    private readonly Task warm;
    private GameWorld? game;
    private SoundDevice? sound;
    private VoiceLimiter? voices;
    private PointerWatch? pointer;
    private InputPump? input;
    private Renderer? renderer;
    private Letterbox box;
    private bool minimised;
    private bool quitSent;
    private bool resizing;
    private bool presented;
    private bool typed;
    private Action? renderSounds;

    private GameWindowHost(HostOptions options, Task<Made> making, Task warm)
    {
        this.options = options;
        this.making = making;
        this.warm = warm;
        stats = options.Stats is { } writer ? new FrameStats(writer) : null;
        graphics = new GraphicsDeviceManager(this)
        {
            SynchronizeWithVerticalRetrace = false,
            PreferMultiSampling = false,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = HostOptions.Title;
        Window.AllowUserResizing = true;
        Exiting += (_, _) => Quit();
    }

    public GameWorld World => game ?? throw new InvalidOperationException("The window has not started.");

    /// <summary>
    /// Makes the window. The world (tables, art catalog, faces, sounds' notes) is made on a worker
    /// meanwhile, and the drawing parser loads on another: none of them needs the graphics device,
    /// which takes the window most of its start. The icon, which would load the parser on this
    /// thread, waits for the first frame.
    /// </summary>
    public static GameWindowHost Open(HostOptions options)
    {
        var warm = Media.GameMedia.WarmAsync();
        var making = Task.Run(() => Make(options));
        try
        {
            return new GameWindowHost(options, making, warm);
        }
        catch
        {
            DisposeWhenMade(making);
            throw;
        }
    }

    private sealed record Made(GameWorld Game, SoundDevice? Sound, VoiceLimiter? Voices, Action? RenderSounds);

    private static Made Make(HostOptions options)
    {
        var log = options.Log ?? new MemoryLog();
        Action? renderSounds = null;
        SoundDevice? sound = null;
        VoiceLimiter? voices = null;
        var game = GameWorld.Create(
            log,
            options.Install,
            options.Sprites,
            options.Clips ?? GameSounds.Load(log, out renderSounds),
            clips => voices = new VoiceLimiter(sound = new SoundDevice(clips, log), TimeProvider.System, clips: clips as IClipReadiness),
            options.Platform);

        // The log then tells what the player was looking at before a fault, and a launch check can wait for the lobby.
        game.World.SceneStarting += scene => log.Info($"Scene {scene}.");
        return new Made(game, sound, voices, renderSounds);
    }

    private static void DisposeWhenMade(Task<Made> making) =>
        _ = making.ContinueWith(static t => t.Result.Game.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);

    protected override void Initialize()
    {
        FitToScreen();
        Window.ClientSizeChanged += (_, _) => Resized();
        base.Initialize();

        (game, sound, voices, renderSounds) = making.GetAwaiter().GetResult();
        input = new InputPump(game.Input);
        pointer = new PointerWatch();
        Window.KeyDown += (_, e) =>
        {
            typed = true;
            input.KeyDown(e.Key);
        };
        Window.TextInput += (_, e) => input.Text(e.Character);
        renderer = new Renderer(GraphicsDevice, game.Media.Rasters);
        Resized();
        warm.Wait();
        game.Start(options.FirstScene);
    }

    protected override void Update(GameTime gameTime)
    {
        minimised = (Sdl.GetWindowFlags(Window.Handle) & (Sdl.WindowMinimized | Sdl.WindowHidden)) != 0;
        var rate = minimised ? options.MinimisedFramesPerSecond : options.FramesPerSecond;

        // Nothing holds back the first frame: the player is looking at an empty window.
        var seconds = presented ? pacer.Wait(rate) : pacer.Now(rate);
        if (signals.Requested || World.World.QuitRequested)
        {
            Exit();
            return;
        }

        var world = World.World;
        if (stalls.Frame(DateTimeOffset.UtcNow))
        {
            world.SendApplicationPause(true);
            world.SendApplicationPause(false);
        }

        var events = pointer!.Take();
        input!.Pointer(events, box, PointsToPixels());
        world.Step(seconds);
        sound!.Update();
        voices?.Update();
        if (trim.Due(GC.GetTotalAllocatedBytes(), running.Elapsed, events.Length > 0 || typed))
        {
            World.Media.Shed();
            trim.Trim(static () => GC.GetTotalAllocatedBytes());
        }

        typed = false;
        stats?.Frame();
        stats?.Report(minimised, renderer!.LastDrawTime, renderer.LastDrawCalls, renderer.LastTriangles);
    }

    protected override bool BeginDraw() => !minimised && base.BeginDraw();

    protected override void EndDraw()
    {
        base.EndDraw();
        if (presented)
        {
            return;
        }

        presented = true;
        if (stats is not null)
        {
            // From the process's start to the frame's present, so the runtime's own start counts too.
            using var self = Process.GetCurrentProcess();
            stats.FirstFrameMilliseconds = (DateTime.Now - self.StartTime).TotalMilliseconds;
        }

        // What the first frame need not wait for: the icon loads the drawing parser on this thread,
        // and the sounds render on workers.
        WindowIcon.Apply(Window.Handle);
        renderSounds?.Invoke();
        renderSounds = null;
    }

    protected override void Draw(GameTime gameTime)
    {
        var g = World;
        g.Draw.CanvasScale = box.Scale;
        renderer!.Draw(g.Draw.Build(g.World), box);
        stats?.Drew();
    }

    private void Quit()
    {
        if (quitSent)
        {
            return;
        }

        quitSent = true;
        game?.World.SendApplicationQuit();
        options.Store?.Save();
    }

    private void FitToScreen()
    {
        var display = Math.Max(0, Sdl.GetWindowDisplayIndex(Window.Handle));
        if (Sdl.GetDisplayUsableBounds(display, out var area) != 0 || area.W <= 0)
        {
            area = new Sdl.Rect { X = 0, Y = 0, W = 720, H = 1280 };
        }

        // Before the window manager has framed the window its borders read as zero: leave room for a title bar.
        if (Sdl.GetWindowBordersSize(Window.Handle, out var top, out var left, out _, out _) != 0 || top <= 0)
        {
            top = WindowFit.AssumedTitleBar;
            left = WindowFit.AssumedBorder;
        }

        var (x, y, w, h) = WindowFit.Fit(area.X, area.Y, area.W, area.H, top, left);
        graphics.PreferredBackBufferWidth = w;
        graphics.PreferredBackBufferHeight = h;
        graphics.ApplyChanges();
        Window.Position = new Point(x, y);
    }

    private void Resized()
    {
        if (resizing)
        {
            return;
        }

        var client = Window.ClientBounds;
        if (client.Width > 0 && client.Height > 0 &&
            (graphics.PreferredBackBufferWidth != client.Width || graphics.PreferredBackBufferHeight != client.Height))
        {
            resizing = true;
            graphics.PreferredBackBufferWidth = client.Width;
            graphics.PreferredBackBufferHeight = client.Height;
            graphics.ApplyChanges();
            resizing = false;
        }

        var pp = GraphicsDevice.PresentationParameters;
        box = Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight);
    }

    /// <summary>Back-buffer pixels per window point (more than one on a high-density screen).</summary>
    private float PointsToPixels()
    {
        var client = Window.ClientBounds;
        return client.Width > 0 ? GraphicsDevice.PresentationParameters.BackBufferWidth / (float)client.Width : 1f;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            pointer?.Dispose();
            renderer?.Dispose();
            sound?.Dispose();
            if (game is null)
            {
                DisposeWhenMade(making);
            }

            game?.Dispose();
            signals.Dispose();
        }

        base.Dispose(disposing);
    }
}
