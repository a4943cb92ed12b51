namespace Fletchwood.Game.Hunt.Combat;

/// <summary>A sprite-digit number display.</summary>
public interface IText
{
    void SetTextData(int number);

    /// <summary>The named message "SetTextData" with its number, as a display's scene sends it; false for any other.</summary>
    public static bool Take(IText display, string message, object? argument)
    {
        if (message == nameof(SetTextData) && argument is int n)
        {
            display.SetTextData(n);
            return true;
        }

        return false;
    }
}
