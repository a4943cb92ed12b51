namespace Fletchwood.Game.Hunt.Lobby.Hud;

/// <summary>The level over the hero's and the pet's head: one or two digits; 100 and more read 99.</summary>
public sealed class Img_Level : DigitDisplay
{
    private const int Ones = 0;
    private const int Tens = 1;
    private const int Top = 99;

    public override void SetTextData(int GetNumber)
    {
        HideAll();
        var n = Math.Max(0, GetNumber);
        if (n >= Top + 1)
        {
            for (var i = 0; i < NumberRender.Length; i++)
            {
                Show(NumberRender[i], true);
            }

            Digit(Ones, Top % Base);
            Digit(Tens, Top / Base);
        }
        else if (n < Base)
        {
            // A single digit stands in the tens place, which is the centred one.
            Digit(Tens, n);
        }
        else
        {
            Digit(Ones, n % Base);
            Digit(Tens, n / Base);
        }

        Arrange();
    }
}
