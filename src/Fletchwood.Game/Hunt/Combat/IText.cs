namespace Fletchwood.Game.Hunt.Combat;

/// <summary>A sprite-digit number display.</summary>
public interface IText
{
    void SetTextData(int number);
}
