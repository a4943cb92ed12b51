using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Hunt.Effects;

/// <summary>Shows look n of a numbered picture on the message "SetOb"; 0 hides it where 0 means none.</summary>
public sealed class LookSwitch : Component
{
    public string Prefix = "";
    public bool ZeroIsNone;

    public int Index { get; private set; }

    public void SetOb(int index)
    {
        Index = index;
        if (GetComponent<SpriteRenderer>() is { } r)
        {
            r.Sprite = ZeroIsNone && index == 0 ? "" : Prefix + index;
        }
    }

    protected override bool OnMessage(string message, object? argument)
    {
        if (message == nameof(SetOb) && argument is int n)
        {
            SetOb(n);
            return true;
        }

        return false;
    }
}
