using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Web;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Services;

/// <summary>Downloads of addresses that came from the network or the settings.</summary>
public static class ServiceWeb
{
    /// <summary>A GET of an absolute http or https address; null (nothing sent) for anything else.</summary>
    public static WebCall? Get(World world, string url) =>
        LinkRule.TryAccept(url, out var uri) ? world.Services.Get<IWebClient>().Send(WebQuery.Get(uri.AbsoluteUri)) : null;
}
