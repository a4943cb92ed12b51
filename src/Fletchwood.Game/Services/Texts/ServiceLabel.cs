using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Services.Texts;

/// <summary>
/// Fills its label from the language table when it wakes, after the scene's tables have loaded
/// (a scene is declared before any of it wakes, so its texts cannot be looked up while it is built).
/// </summary>
public sealed class ServiceLabel : Component
{
    /// <summary>The text id; 0 when <see cref="Compose"/> makes the text.</summary>
    public int Id;

    public Func<string>? Compose;

    protected override void Awake() => Apply();

    public void Apply()
    {
        if (GetComponent<Label>() is not { } label)
        {
            return;
        }

        label.Text = Compose?.Invoke() ?? ServiceTexts.Get(Id);
        label.Face = ServiceTexts.Face();
    }
}

public static class ServiceLabels
{
    /// <summary>The label shows the text of <paramref name="id"/>.</summary>
    public static Label Show(this Label label, int id)
    {
        label.GameObject.Add(new ServiceLabel { Id = id });
        return label;
    }

    /// <summary>The label shows what <paramref name="compose"/> makes when it wakes.</summary>
    public static Label Show(this Label label, Func<string> compose)
    {
        label.GameObject.Add(new ServiceLabel { Compose = compose });
        return label;
    }
}
