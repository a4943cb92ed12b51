using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;

namespace Fletchwood.Game.Lobby.Feedback.Widgets;

/// <summary>Circles its object about the origin, a developer's camera for looking at a scene.</summary>
public sealed class CameraLookAt : Component
{
    private const float Depth = -10f;

    public GameObject? target;
    public float radius = 10f;
    public float vel = 5f;

    // A 2D view always faces its scene, so looking at the target needs no turn.
    protected override void Update()
    {
        var t = (float)Time.Time;
        Transform.Position = new Vector3(radius * MathF.Cos(t * vel), radius * MathF.Sin(t * vel), Depth);
    }
}

/// <summary>Keeps its object over a world object on the interface, and logs both positions (a developer aid).</summary>
public sealed class LUMO_PTES : Component
{
    public GameObject? OB_OBB;
    public Camera? Worldcam;
    public Camera? UIcam;

    protected override void Update()
    {
        if (OB_OBB is null || Worldcam is null)
        {
            return;
        }

        var world = OB_OBB.Transform.Position;
        var viewport = Worldcam.WorldToViewport(new Vector2(world.X, world.Y));
        var at = UIcam is null ? Camera.ViewportToCanvas(viewport) : UIcam.ViewportToWorld(viewport);
        Transform.Position = new Vector3(at, Transform.Position.Z);
        World.Log.Info("position 3d: " + world);
        World.Log.Info("position ui: " + viewport);
    }
}

/// <summary>Five lines of developer notes, newest on top, drawn over the game when the test switch is on.</summary>
public sealed class DebugManager : Component
{
    private const int Lines = 5;
    private const float LineHeight = 20f;

    public static DebugManager? instance;

    public bool TestMode;
    public string[] DebugText = ["", "", "", "", ""];

    private readonly Label?[] labels = new Label?[Lines];

    public void GetData(string text)
    {
        for (var i = DebugText.Length - 1; i > 0; i--)
        {
            DebugText[i] = DebugText[i - 1];
        }

        var now = this.Clock().GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        DebugText[0] = "(" + now + ") " + text;
    }

    protected override void Start()
    {
        instance = this;
        if (!TestMode)
        {
            return;
        }

        var overlay = GameObject.AddChild(new GameObject("debug"));
        overlay.Add(new DrawRoot { Layer = DrawLayer.Fades });
        for (var i = 0; i < Lines; i++)
        {
            var line = overlay.AddChild(new GameObject("line"));
            line.Transform.LocalPosition = new Vector3(0, (Camera.CanvasHeight / 2) - (LineHeight * (i + 0.5f)), 0);
            labels[i] = line.Add(new Label { Size = new Vector2(Camera.CanvasWidth, LineHeight), FontSize = LineHeight * 0.8f, Align = TextAlign.Left, Markup = false });
        }
    }

    protected override void Update()
    {
        for (var i = 0; i < Lines; i++)
        {
            if (labels[i] is { } label)
            {
                label.Text = DebugText[i];
            }
        }
    }
}
