namespace Fletchwood.Game.Economy.Collections;

/// <summary>One thing a collection asks for: its picture, frame and number, how many are held and needed, and how to spend them.</summary>
internal sealed record CollectionPlace(string Icon, int Rarity, int Number, double Have, double Need, Action<int> Spend)
{
    public bool Enough => Have >= Need;
}
