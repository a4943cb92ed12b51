using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Core.Texts;

namespace Fletchwood.Game.Lobby.Panels.View;

/// <summary>
/// Fills its object's label with a language text, in the face of the player's language, when the
/// label first comes to life: the tables are up by then, and hidden pages look their texts up only
/// when they first show.
/// </summary>
public sealed class ShellLabel : Component
{
    public int Id;

    /// <summary>Built from texts when set (a text with numbers in it); otherwise the text of <see cref="Id"/>.</summary>
    public Func<string>? Compose;

    /// <summary>Puts the text of <paramref name="id"/> on the label.</summary>
    public static Label On(Label label, int id)
    {
        label.GameObject.Add(new ShellLabel { Id = id });
        return label;
    }

    public static Label On(Label label, Func<string> compose)
    {
        label.GameObject.Add(new ShellLabel { Compose = compose });
        return label;
    }

    protected override void Awake() => Apply();

    /// <summary>Looks the text up again (a number in it changed).</summary>
    public void Apply()
    {
        if (GetComponent<Label>() is not { } label || DataTableManager.Instance is not { IsDestroyed: false })
        {
            return;
        }

        LocalisedText.Show(label, Compose?.Invoke() ?? ShellText.Get(Id));
    }
}
