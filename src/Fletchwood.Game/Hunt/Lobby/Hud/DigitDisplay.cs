using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Lobby.Hud;

/// <summary>What the three sprite-digit displays share: renderers, the ten digit pictures, showing and hiding.</summary>
public abstract class DigitDisplay : Component, IText
{
    protected const int Base = 10;

    /// <summary>The digit renderers; entry 0 the ones digit.</summary>
    public SpriteRenderer?[] NumberRender = [];

    /// <summary>The pictures of the digits 0 to 9.</summary>
    public string[] Sprite = [];

    /// <summary>
    /// Digit spacing for a display that centres what it shows (a floating number, a badge); 0 leaves
    /// the renderers where the scene placed them.
    /// </summary>
    public float Pitch;

    /// <summary>Shown before the digits of a centred display (a plus sign), and its width.</summary>
    public GameObject? Lead;

    public float LeadWidth;

    public abstract void SetTextData(int GetNumber);

    protected override bool OnMessage(string message, object? argument) => IText.Take(this, message, argument);

    protected void HideAll()
    {
        foreach (var r in NumberRender)
        {
            Show(r, false);
        }
    }

    protected void Digit(int renderer, int digit)
    {
        if (renderer >= NumberRender.Length || NumberRender[renderer] is not { } r)
        {
            return;
        }

        Show(r, true);
        if (digit >= 0 && digit < Sprite.Length)
        {
            r.Sprite = Sprite[digit];
        }
    }

    /// <summary>Centres the shown digits, the lead before them and a mark after them (the thousands "K").</summary>
    protected void Arrange(GameObject? tail = null)
    {
        if (Pitch <= 0)
        {
            return;
        }

        var shown = NumberRender.Where(r => r is not null && r.GameObject.ActiveSelf).ToList();
        var lead = Lead is { ActiveSelf: true } ? LeadWidth : 0;
        var after = tail is { ActiveSelf: true } ? Pitch : 0;
        var x = -((shown.Count * Pitch) + lead + after) / 2;
        Lead?.Transform.LocalPosition = new System.Numerics.Vector3(x + (lead / 2), 0, 0);
        x += lead;
        // Renderer 0 is the ones digit, so the highest shown stands first.
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            shown[i]!.Transform.LocalPosition = new System.Numerics.Vector3(x + (Pitch / 2), 0, 0);
            x += Pitch;
        }

        tail?.Transform.LocalPosition = new System.Numerics.Vector3(x + (after / 2), 0, 0);
    }

    protected static void Show(SpriteRenderer? r, bool on) => r?.GameObject.SetActive(on);

    /// <summary>The number of characters of n in plain decimal.</summary>
    protected static int Length(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture).Length;
}
