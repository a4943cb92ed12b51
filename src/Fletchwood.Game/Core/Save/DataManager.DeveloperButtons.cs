using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Core.Save;

public sealed partial class DataManager
{
    public const string DeveloperButtonsName = "developer";
    public const string DeleteButtonName = "Delete";
    public const string SaveButtonName = "Save";

    private static readonly Vector2 DeleteButtonSize = new(100, 50);
    private static readonly Vector2 SaveButtonSize = new(100, 100);
    private static readonly Rgba ButtonBack = new(0.2f, 0.2f, 0.2f, 0.85f);
    private const float ButtonTextSize = 20f;

    protected override void Start()
    {
        if (TestMode)
        {
            AddDeveloperButtons();
        }
    }

    /// <summary>
    /// "Delete" at the top edge from the middle of the screen, "Save" in the top left corner. They
    /// hang under this object, which outlives every scene, so they stay over whatever is shown.
    /// </summary>
    private void AddDeveloperButtons()
    {
        var overlay = GameObject.AddChild(new GameObject(DeveloperButtonsName));
        overlay.Add(new DrawRoot { Layer = DrawLayer.Fades });
        var top = Camera.CanvasHeight / 2;
        var left = -Camera.CanvasWidth / 2;
        AddDeveloperButton(overlay, DeleteButtonName, DeleteButtonSize, new Vector2(DeleteButtonSize.X / 2, top - (DeleteButtonSize.Y / 2)), DeleteAllData_Debug);
        AddDeveloperButton(overlay, SaveButtonName, SaveButtonSize, new Vector2(left + (SaveButtonSize.X / 2), top - (SaveButtonSize.Y / 2)), SaveAllData_Debug);
    }

    private static void AddDeveloperButton(GameObject overlay, string name, Vector2 size, Vector2 centre, Action press)
    {
        // A widget's colour tints everything below it, so the dark back is a sibling of the text.
        var button = overlay.AddChild(new GameObject(name));
        button.Transform.LocalPosition = new Vector3(centre, 0);
        button.Add(new Button { Size = size, OnClick = press });
        button.AddChild(new GameObject("back")).Add(new SolidRect { Size = size, Colour = ButtonBack });
        button.AddChild(new GameObject("text")).Add(new Label { Text = name, Size = size, FontSize = ButtonTextSize, Markup = false });
    }
}
