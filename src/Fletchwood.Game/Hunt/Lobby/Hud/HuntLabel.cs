using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Hunt.Lobby.Hud;

/// <summary>
/// Fills its object's label with a hunt text in the face of the player's language when the label
/// wakes: the HUD is built before the scene's tables load, so the text cannot be set at build time.
/// </summary>
public sealed class HuntLabel : Component
{
    public required Func<string> Compose { get; init; }

    /// <summary>Puts the text of <paramref name="id"/> on the label.</summary>
    public static Label On(Label label, int id) => On(label, () => HuntText.Get(id));

    public static Label On(Label label, Func<string> compose)
    {
        label.GameObject.Add(new HuntLabel { Compose = compose });
        return label;
    }

    protected override void Awake()
    {
        if (GetComponent<Label>() is { } label)
        {
            label.Face = HuntText.Face();
            label.Text = Compose();
        }
    }
}
