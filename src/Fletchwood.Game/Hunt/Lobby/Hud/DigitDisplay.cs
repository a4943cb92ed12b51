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

    public abstract void SetTextData(int GetNumber);

    protected override bool OnMessage(string message, object? argument)
    {
        if (message == nameof(SetTextData) && argument is int n)
        {
            SetTextData(n);
            return true;
        }

        return false;
    }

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

    protected static void Show(SpriteRenderer? r, bool on) => r?.GameObject.SetActive(on);

    /// <summary>The number of characters of n in plain decimal.</summary>
    protected static int Length(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture).Length;
}
