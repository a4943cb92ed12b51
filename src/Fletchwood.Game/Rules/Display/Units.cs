namespace Fletchwood.Game.Rules.Display;

/// <summary>Unit factors the rules multiply by, in single precision as the game stores them.</summary>
internal static class Units
{
    /// <summary>One percent as a factor.</summary>
    public const float Percent = 0.01f;

    /// <summary>A whole in percent, for integer shares.</summary>
    public const int WholePercent = 100;

    public const string PercentSign = "%";
    public const string PlusSign = "+";
}
