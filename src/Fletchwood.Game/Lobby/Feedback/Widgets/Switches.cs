using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Lobby.Feedback.Widgets;

#pragma warning disable CS8981 // the scene data names these components in lower case

/// <summary>Shows one object of a set (a look of the hero, a chapter's map set); a number past the end hides them all.</summary>
public sealed class setob : Component
{
    public const string SetOb_Message = "SetOb";

    public bool InGame;
    public GameObject?[] Object_in = [];

    public void SetOb(int n)
    {
        for (var i = 0; i < Object_in.Length; i++)
        {
            Object_in[i]?.SetActive(i == n);
        }
    }

    protected override bool OnMessage(string message, object? argument) => Switch.Take(message, SetOb_Message, argument, SetOb);
}
#pragma warning restore CS8981

/// <summary>Shows one object of a set; the number must lie within it.</summary>
public sealed class Set_Ob : Component
{
    public const string SetOB_Message = "SetOB";

    public GameObject?[] All_Object = [];

    public void SetOB(int n)
    {
        SetOB_All_Deactive();
        All_Object[n]?.SetActive(true);
    }

    public void SetOB_All_Deactive()
    {
        foreach (var o in All_Object)
        {
            o?.SetActive(false);
        }
    }

    protected override bool OnMessage(string message, object? argument) => Switch.Take(message, SetOB_Message, argument, SetOB);
}

/// <summary>Passes a look number on to another object's switch.</summary>
public sealed class Sword_Follow : Component
{
    public int numb_;
    public GameObject? OB_SEND_WP;

    public void SetOB(int n)
    {
        if (OB_SEND_WP is not null && !OB_SEND_WP.SendMessage(Set_Ob.SetOB_Message, n))
        {
            World.Log.Write(Engine.Platform.LogLevel.Error, $"'{OB_SEND_WP.Name}' does not answer '{Set_Ob.SetOB_Message}'.");
        }
    }

    public void tochange()
    {
    }
}

/// <summary>Shows its objects when bound to.</summary>
public sealed class Ios_Active : Component
{
    public GameObject?[] Deactive_Ob = [];

    public void Active_All() => Switch.All(Deactive_Ob, true);
}

/// <summary>Hides its objects when bound to.</summary>
public sealed class Ios_DeActive : Component
{
    public GameObject?[] Deactive_Ob = [];

    public void Active_All() => Switch.All(Deactive_Ob, false);
}

/// <summary>Shows its effect only while preference "effect2d_break" is 0.</summary>
public sealed class Effect2d_Off : Component
{
    public GameObject? EF_OFF;

    protected override void Start() => EF_OFF?.SetActive(!this.SwitchedOff(PrefKeys.effect2d_break));
}

internal static class Switch
{
    public static bool Take(string message, string name, object? argument, Action<int> set)
    {
        if (message != name || argument is not int n)
        {
            return false;
        }

        set(n);
        return true;
    }

    public static void All(GameObject?[] objects, bool on)
    {
        foreach (var o in objects)
        {
            o?.SetActive(on);
        }
    }
}
