using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Platform.Web;

/// <summary>
/// HTTP for the game. Sending never blocks; answers wait in a queue that the game loop drains
/// (<see cref="Deliver"/>, run by the world before the updates when the client is one of its systems).
/// </summary>
public interface IWebClient : IWorldSystem
{
    WebCall Send(WebQuery request);

    /// <summary>Hands every answer that has come in to its call, on the calling (game) thread.</summary>
    void Deliver();

    void IWorldSystem.EarlyUpdate(World world) => Deliver();
}
