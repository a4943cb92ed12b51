using System.Globalization;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Services.Options;

/// <summary>Shows a slider's value as a whole percentage, so that the player sees what the bar stands for.</summary>
public sealed class PercentOf : Component
{
    private const float Percent = 100f;

    public Slider? Slider;

    protected override void Update()
    {
        if (Slider is not null && GetComponent<Label>() is { } label)
        {
            label.Text = Math.Round(Slider.Value * Percent).ToString(CultureInfo.InvariantCulture) + "%";
        }
    }
}

/// <summary>Shows <see cref="Note"/> while <see cref="Watched"/> has no text: an empty value says why it is empty.</summary>
public sealed class NoteWhileEmpty : Component
{
    public Label? Watched;

    public GameObject? Note;

    protected override void Update() => Note?.SetActive(Watched is { Text.Length: 0 });
}
