using Fletchwood.Game.Hunt.Lobby.Seams;
using Fletchwood.Game.Services.Options;

namespace Fletchwood.Game.Services.Social;

/// <summary>What the hunt reports to the game services: the chapter board, and the level achievements after each level-up.</summary>
internal sealed class HuntSocial(SocialManager social) : IHuntSocial
{
    public void RankEnd(int slot, int score) => social.RankEnd(slot, score);

    public void Check_Lvup_Achieve() => Game_Option.instance?.Check_Lvup_Achieve();
}
