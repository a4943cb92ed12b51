/*
 * Gives the rule book's callers their number, time and percent conversions. The text methods hand
 * the layout to NumberTexts, scaling fractions by 100 first, while the numeric ones scale and cut
 * to an int here.
 */
using Fletchwood.Game.Rules.Display;

namespace Fletchwood.Game.Rules;

public sealed partial class DataBaseScript
{
    private const float SecondsPerAttackMinute = 60;
    private const float Hundred = 100;

    /// <summary>The amount with thousands separators and no decimals; "0" for exactly 0.</summary>
    public string Get_String_Number_Gold(double gold_numb_) => NumberTexts.Gold(gold_numb_);

    /// <summary>
    /// 3725 gives "01:02:05"; zero or a negative count gives "0:00".
    /// </summary>
    public string SecondToTime_3(int getsec) => NumberTexts.HoursMinutesSeconds(getsec);

    /// <summary>
    /// Whole hours drop out, so 3725 gives "02:05", the same as 125.
    /// </summary>
    public string SecondToTime(int getsec) => NumberTexts.MinutesSeconds(getsec);

    public string SecondToTime_2_Min_Sec(int getsec) => NumberTexts.MinutesSeconds(getsec);

    /// <summary>
    /// 3725 gives "01:02M"; the 5 left-over seconds are cut, not rounded.
    /// </summary>
    public string SecondToTime_Min(int getsec) => NumberTexts.HoursMinutes(getsec);

    public string SecondToTime_Min_View(int getsec) => NumberTexts.HoursMinutes(getsec);

    public string View_String_under2(float getfloat_) => NumberTexts.OneDecimal(getfloat_);

    /// <summary>A fraction as a percent: two decimals unless whole.</summary>
    public string View_Persent_Exp_String(float getfloat_) => NumberTexts.Percent(getfloat_ * Hundred);

    /// <summary>
    /// The cast cuts toward zero, so 0.257 shows as "25", without a percent sign.
    /// </summary>
    public string View_Persent_Int_Exp_String(float getfloat_) => NumberTexts.Plain((int)(getfloat_ * Hundred));

    /// <summary>Shots per minute of an attack interval in seconds.</summary>
    public int View_Number_Attackspeed(float attackspeed_) => (int)(SecondsPerAttackMinute / attackspeed_);

    public int View_Number_Movespeed(float movespeed_) => (int)(movespeed_ * Hundred);

    /// <summary>
    /// Ten-thousandths become percent: 2500 gives about 25.
    /// </summary>
    public float Persent_10000_to_100(float getpersent_) => getpersent_ * Units.Percent;

    public int Get_Persent_Float_To_Int(float value_) => (int)(value_ * Hundred);
}
