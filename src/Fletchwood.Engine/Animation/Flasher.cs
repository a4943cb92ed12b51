using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Animation;

/// <summary>
/// Whitens or tints every sprite below its object for a while: the hit flash of a body and the
/// colour of a condition's tick. Game time; a hidden object ends both at once.
/// </summary>
public sealed class Flasher : Component
{
    private readonly List<SpriteRenderer> sprites = [];
    private readonly List<Rgba> rest = [];
    private float flashLeft;
    private float tintLeft;

    public bool Flashing => flashLeft > 0;

    public bool Tinted => tintLeft > 0;

    /// <summary>White all over for <paramref name="seconds"/>; a new flash restarts the count.</summary>
    public void Flash(float seconds)
    {
        Collect();
        flashLeft = seconds;
        SetFlash(1f);
    }

    /// <summary>Every sprite takes the colour (keeping its alpha) for a while, then its own colour again.</summary>
    public void Tint(Rgba colour, float seconds)
    {
        Collect();
        if (tintLeft <= 0)
        {
            rest.Clear();
            foreach (var s in sprites)
            {
                rest.Add(s.Colour);
            }
        }

        tintLeft = seconds;
        for (var i = 0; i < sprites.Count && i < rest.Count; i++)
        {
            sprites[i].Colour = colour.WithAlpha(rest[i].A);
        }
    }

    protected internal override void Update()
    {
        var dt = Time.DeltaTime;
        if (flashLeft > 0 && (flashLeft -= dt) <= 0)
        {
            EndFlash();
        }

        if (tintLeft > 0 && (tintLeft -= dt) <= 0)
        {
            EndTint();
        }
    }

    protected internal override void OnDisable()
    {
        EndFlash();
        EndTint();
    }

    private void EndFlash()
    {
        flashLeft = 0;
        SetFlash(0f);
    }

    private void EndTint()
    {
        tintLeft = 0;
        for (var i = 0; i < sprites.Count && i < rest.Count; i++)
        {
            sprites[i].Colour = rest[i];
        }

        rest.Clear();
    }

    private void Collect()
    {
        if (tintLeft > 0)
        {
            // Keep the list the rest colours belong to.
            return;
        }

        sprites.Clear();
        GameObject.GetComponentsInChildren(sprites);
    }

    private void SetFlash(float amount)
    {
        foreach (var s in sprites)
        {
            s.Flash = amount;
        }
    }
}

/// <summary>Shortcuts for the flash and tint of a body.</summary>
public static class Flashes
{
    /// <summary>Flashes every sprite below <paramref name="body"/> white for a while (adds the flasher on first use).</summary>
    public static void White(GameObject body, float seconds) => Of(body).Flash(seconds);

    public static void Tint(GameObject body, Rgba colour, float seconds) => Of(body).Tint(colour, seconds);

    private static Flasher Of(GameObject body) => body.GetComponent<Flasher>() ?? body.AddComponent<Flasher>();
}
