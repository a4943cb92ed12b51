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
    private readonly FrameStats? stats;
    private GameWorld? game;
    private SoundDevice? sound;
    private PointerWatch? pointer;
    private InputPump? input;
    private Renderer? renderer;
    private Letterbox box;
    private bool minimised;
    private bool quitSent;
    private bool resizing;
    private bool iconSet;
    private Action? renderSounds;

    public GameWindowHost(HostOptions options)
    {
        this.options = options;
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

    protected override void Initialize()
    {
        // The drawing parser loads on a worker while the window and the world are made; the icon,
        // which would load it on this thread, waits for the first frame.
        var warm = Media.GameMedia.WarmAsync();
        FitToScreen();
        Window.ClientSizeChanged += (_, _) => Resized();
        base.Initialize();

        var log = options.Log ?? new MemoryLog();
        game = GameWorld.Create(
            log,
            options.Install,
            options.Sprites,
            options.Clips ?? GameSounds.Load(log, out renderSounds),
            clips => new VoiceLimiter(sound = new SoundDevice(clips, log), TimeProvider.System, clips: clips as IClipReadiness),
            options.Platform);
        input = new InputPump(game.Input);
        pointer = new PointerWatch();
        Window.KeyDown += (_, e) => input.KeyDown(e.Key);
        Window.TextInput += (_, e) => input.Text(e.Character);
        renderer = new Renderer(GraphicsDevice, game.Media.Rasters);
        Resized();
        warm.Wait();
        // The log then tells what the player was looking at before a fault, and a launch check can wait for the lobby.
        game.World.SceneStarting += scene => log.Info($"Scene {scene}.");
        game.Start(options.FirstScene);
    }

    protected override void Update(GameTime gameTime)
    {
        minimised = (Sdl.GetWindowFlags(Window.Handle) & (Sdl.WindowMinimized | Sdl.WindowHidden)) != 0;
        var seconds = pacer.Wait(minimised ? options.MinimisedFramesPerSecond : options.FramesPerSecond);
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

        input!.Pointer(pointer!.Take(), box, PointsToPixels());
        world.Step(seconds);
        sound!.Update();
        stats?.Frame();
        stats?.Report(minimised, renderer!.LastDrawTime, renderer.LastDrawCalls, renderer.LastTriangles);
    }

    protected override bool BeginDraw() => !minimised && base.BeginDraw();

    protected override void Draw(GameTime gameTime)
    {
        var g = World;
        g.Draw.CanvasScale = box.Scale;
        renderer!.Draw(g.Draw.Build(g.World), box);
        stats?.Drew();
        if (stats is { FirstFrameMilliseconds: < 0 })
        {
            // From the process's start, so the runtime's own start counts too.
            using var self = Process.GetCurrentProcess();
            stats.FirstFrameMilliseconds = (DateTime.Now - self.StartTime).TotalMilliseconds;
        }

        if (!iconSet)
        {
            iconSet = true;
            WindowIcon.Apply(Window.Handle);
        }

        renderSounds?.Invoke();
        renderSounds = null;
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
            game?.Dispose();
            signals.Dispose();
        }

        base.Dispose(disposing);
    }
}
