/*
 * Checks that a World with the headless services installed does their regular work within a single
 * Step: the waiting web answer is delivered and the changed preference is committed.
 */
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Web;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Fletchwood.Engine.Tests.Platform;

public sealed class PlatformServicesTests
{
    [Fact]
    public void A_world_with_the_services_commits_preferences_and_delivers_answers_by_itself()
    {
        var time = new FakeTimeProvider();
        var files = new MemoryFileSystem();
        var world = new World();
        PlatformServices.Headless(time, files).InstallInto(world);

        var web = (FakeWebClient)world.Services.Get<IWebClient>();
        web.Responder = _ => WebAnswer.Ok("sheet");
        var call = web.Send(WebQuery.Get("https://x"));
        world.Services.Get<IPreferenceStore>().SetInt("Language", 3);
        world.Step(0.016);

        Assert.Equal("sheet", call.Text);
        // A second set of services over the same files can see the value only if the step really
        // stored it.
        Assert.Equal(3, PlatformServices.Headless(time, files).Preferences.GetInt("Language"));
        Assert.Same(world.Services.Get<IPreferenceStore>(), world.Services.Get<PreferenceStore>());
    }
}
