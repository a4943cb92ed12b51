namespace Fletchwood.Game.Economy.CheckIn;

/// <summary>The shop's grant of a check-in day. The shop registers itself in the world's services by this interface.</summary>
public interface ICheckInShop
{
    /// <summary>Grants day 0 to 6, clears the time since the last claim, counts the claim, saves and redraws the check-in.</summary>
    void Get_Day_7(int index);
}

/// <summary>The connect reward, which redraws its claimed marks after the day changed.</summary>
public interface IConnectReward
{
    void SetUI_TimeReward();
}
