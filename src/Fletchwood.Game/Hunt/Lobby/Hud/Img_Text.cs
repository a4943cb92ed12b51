using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Hunt.Lobby.Hud;

/// <summary>Numbers of up to six digits; seven to nine digits in thousands with the mark; larger ones as six nines.</summary>
public sealed class Img_Text : DigitDisplay
{
    private const int MaxDigits = 6;
    private const int ThousandsDigits = 9;
    private const int ThousandsShift = 3;
    private const int Nine = 9;

    /// <summary>The thousands mark.</summary>
    public GameObject? OB_K;

    /// <summary>Hidden while the mark shows.</summary>
    public GameObject? OB_K_Deactive;

    /// <summary>Without the mark, numbers past six digits show six nines.</summary>
    public bool Bool_Notuse_K;

    public override void SetTextData(int GetNumber)
    {
        HideAll();
        var n = Math.Max(0, GetNumber);
        var length = Length(n);
        if (length <= MaxDigits)
        {
            Digits(n, length);
        }
        else if (length <= ThousandsDigits && !Bool_Notuse_K)
        {
            Digits(Shift(n), length - ThousandsShift);
            OB_K?.SetActive(true);
            OB_K_Deactive?.SetActive(false);
        }
        else
        {
            if (length <= ThousandsDigits)
            {
                OB_K?.SetActive(false);
            }

            for (var k = 0; k < MaxDigits; k++)
            {
                Digit(k, Nine);
            }
        }

        Arrange(OB_K);
    }

    private static int Shift(int n)
    {
        for (var i = 0; i < ThousandsShift; i++)
        {
            n /= Base;
        }

        return n;
    }

    private void Digits(int n, int count)
    {
        for (var k = 0; k < count && k < MaxDigits; k++)
        {
            Digit(k, n % Base);
            n /= Base;
        }
    }
}
