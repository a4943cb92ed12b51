using System.Collections;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core.Neighbours;

namespace Fletchwood.Game.Core.Scenes;

/// <summary>A splash that fades its sprite in or out over a set time, then hands over to the next scene.</summary>
public abstract class SceneFade : Component
{
    public enum TYPE
    {
        FadeIn = 0,
        FadeOut = 1,
        R3 = 2,
        R4 = 3,
    }

    public ITintable? ThisSprite;
    public float TransTime;
    public float WaitTime;
    public string NextScne = "";
    public TYPE ThisType;
    public Rgba ThisColor = Rgba.White;
    public float AlphaFloat;
    public bool UseIt;

    protected override void Start()
    {
        ThisColor = ThisSprite?.Color ?? Rgba.White;
        UseIt = false;
        AlphaFloat = ThisType switch
        {
            TYPE.FadeIn => 0,
            TYPE.FadeOut => 1,
            _ => AlphaFloat,
        };
    }

    protected override void Update()
    {
        var step = Time.DeltaTime / TransTime;
        if (ThisType == TYPE.FadeOut)
        {
            AlphaFloat -= step;
            if (AlphaFloat <= 0 && !UseIt)
            {
                UseIt = true;
                World.Log.Info("페이드아웃 끝.");
                StartSequence(HandOver());
            }
        }
        else if (ThisType == TYPE.FadeIn)
        {
            AlphaFloat += step;
            if (AlphaFloat >= 1 && !UseIt)
            {
                UseIt = true;
                World.Log.Info("페이드인 끝.");
                FadedIn();
            }
        }

        ThisSprite?.Color = ThisColor.WithAlpha(AlphaFloat);
    }

    /// <summary>The scene to go to once the wait after the fade is over.</summary>
    protected abstract string NextAfterWait();

    /// <summary>What a finished fade-in does.</summary>
    protected virtual void FadedIn() => StartSequence(HandOver());

    protected IEnumerator HandOver()
    {
        // Leaving the fade types stops both fade steps.
        ThisType = TYPE.R3;
        yield return Wait.Seconds(WaitTime);
        World.LoadScene(NextAfterWait());
    }
}
