using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Economy.CheckIn;

/// <summary>Draws the check-in afresh each time its page shows.</summary>
internal sealed class CheckInView : Component
{
    public List<DayTile> Tiles { get; } = [];

    protected override void OnEnable()
    {
        foreach (var tile in Tiles)
        {
            tile.Draw();
        }

        Check_7.instance?.SetUI_CheckIn();
    }
}
