namespace Fletchwood.Game.Rules.Display;

/// <summary>
/// The leaderboard service's view of the player's score rank. The service registers itself in the
/// world's services; without it the power text shows no rank.
/// </summary>
public interface IScoreRank
{
    /// <summary>Whether the player's rank has been fetched.</summary>
    bool Bool_Get_Score_Rank { get; }

    string Get_String_Rank_Score();
}
