namespace Fletchwood.Game.Hunt.Lobby.Hud;

/// <summary>A sprite-digit number display, as the number templates carry it.</summary>
public interface IText
{
    void SetTextData(int GetNumber);
}
