namespace Fletchwood.Engine.Storage;

public enum PreferenceKind
{
    Int,
    Float,
    String,

    /// <summary>A value of no kind the game stores (an array, a boolean, a number beyond 32 bits): kept as its JSON text and written back as it was.</summary>
    Other,
}

/// <summary>One stored value with its kind; a read of another kind answers the default.</summary>
public readonly record struct PreferenceValue(PreferenceKind Kind, int Int, float Float, string? Text)
{
    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0, null);

    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, null);

    public static PreferenceValue Of(string value) => new(PreferenceKind.String, 0, 0, value);

    public static PreferenceValue Foreign(string json) => new(PreferenceKind.Other, 0, 0, json);

    /// <summary>Kind and value alike; floats compare by bits, so NaN equals NaN and -0 differs from 0.</summary>
    public bool SameAs(PreferenceValue other) =>
        Kind == other.Kind && Int == other.Int && Text == other.Text &&
        BitConverter.SingleToInt32Bits(Float) == BitConverter.SingleToInt32Bits(other.Float);
}
