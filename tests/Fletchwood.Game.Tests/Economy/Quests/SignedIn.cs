using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Services.Social;

namespace Fletchwood.Game.Tests.Economy.Quests;

/// <summary>The lobby's game services, whose local profile signs in at start, or none at all.</summary>
internal static class SignedIn
{
    public static void Into(World world)
    {
        if (world.FindComponent<SocialManager>() is { } social)
        {
            social.Bool_Login_Activity = true;
        }
    }

    /// <summary>Takes the game services out of the lobby: nobody can sign in then.</summary>
    public static void Out(World world)
    {
        if (world.FindComponent<SocialManager>() is { } social)
        {
            world.Destroy(social.GameObject);
        }
    }
}
