namespace Fletchwood.Game.Kit;

/// <summary>What a button does, which sets its colour: go ahead, pay, lose something, or anything else.</summary>
public enum Tone : byte
{
    /// <summary>Green: equip, confirm, collect.</summary>
    Confirm,

    /// <summary>Orange: upgrade, buy, anything that costs.</summary>
    Spend,

    /// <summary>Red: dismantle, reset, anything that takes away.</summary>
    Destroy,

    /// <summary>Blue: lock, info, switch.</summary>
    Neutral,
}

public static class Tones
{
    public static string Slab(Tone tone) => tone switch
    {
        Tone.Spend => "button-spend",
        Tone.Destroy => "button-destroy",
        Tone.Neutral => "button-neutral",
        _ => "button-confirm",
    };

    public static string PressedSlab(Tone tone) => Slab(tone) + "-pressed";
}
