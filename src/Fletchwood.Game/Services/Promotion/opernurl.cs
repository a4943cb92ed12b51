using System.Collections;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Scenes;

namespace Fletchwood.Game.Services.Promotion;

#pragma warning disable CS8981 // the scene data names this component in lower case
/// <summary>
/// The full-screen promotion splash: one of six promoted games' pictures, its store link on a tap,
/// and on to the next scene after 15 s, on the exit button, or at once when anything fails.
/// </summary>
public sealed class opernurl : Component
#pragma warning restore CS8981
{
    private const float AutoNextSeconds = 15f;
    private const string PictureKey = "promotion/splash";

    public bool Android_Game = true;
    public string server_get = "";
    public string server_get_ios = "";
    public string NEXTSCENE = SceneNames.Gameplay_Lobby;

    /// <summary>The service folder that holds the list and the images, ending in a slash.</summary>
    public string Folder = "";

    public DownloadedImage? image_widget;

    /// <summary>The picture's tap area, live once the chosen game has a usable store link.</summary>
    public Button? Link_Button;

    public string severin = "";
    public string uuid_img = "";
    public string url_game = "";

    private bool leaving;

    protected override void Start()
    {
        Link_Button?.HitEnabled = false;
        StartSequence(Run());
    }

    /// <summary>Opens the chosen game's store link: only an absolute http or https address, never through a shell.</summary>
    public void intoad()
    {
        if (LinkRule.TryAccept(url_game, out _))
        {
            World.Services.Get<ILinkOpener>().Open(url_game);
        }
    }

    public void exitbtn() => Leave();

    public IEnumerator AUTO_NEXT()
    {
        yield return Wait.Seconds(AutoNextSeconds);
        Leave();
        World.Log.Info("go next");
    }

    private IEnumerator Run()
    {
        StartSequence(AUTO_NEXT());
        severin = Folder + (Android_Game ? server_get : server_get_ios);
        var list = ServiceWeb.Get(World, severin);
        if (list is not null)
        {
            yield return Wait.Until(() => list.IsDone);
        }

        // A list that does not parse is as good as no list.
        if (list is not { Succeeded: true } || PromotionList.Parse(list.Text) is not { } parsed)
        {
            Leave();
            yield break;
        }

        var n = this.RandomSource().Range(1, PromotionList.Games + 1);
        uuid_img = parsed.ImageId(n);
        url_game = parsed.Link(n);
        Link_Button?.HitEnabled = LinkRule.TryAccept(url_game, out _);
        var picture = PromotionAddresses.ImageUrl(Folder, uuid_img) is { } url ? ServiceWeb.Get(World, url) : null;
        if (picture is not null)
        {
            yield return Wait.Until(() => picture.IsDone);
        }

        if (picture is not { Succeeded: true } || image_widget is null)
        {
            Leave();
            yield break;
        }

        image_widget.Show(picture.Bytes, PictureKey);
        if (image_widget.Failed)
        {
            Leave();
        }
    }

    private void Leave()
    {
        if (!leaving)
        {
            leaving = true;
            World.LoadScene(NEXTSCENE);
        }
    }
}
