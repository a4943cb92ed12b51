using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Core.Scenes;

/// <summary>A button that jumps to a scene, with the click sound of the message service.</summary>
public sealed class Button_ToScene : Component
{
    public string NEXTSCENE = "";

    public void OnClick() => SceneButton.Go(this, NEXTSCENE);
}

/// <summary>A button that opens a shop page.</summary>
public sealed class Button_ToShop : Component
{
    public enum State_Toshop
    {
        GOLD = 0,
        GEM = 1,
        FREE = 2,
        SPEACIAL = 3,
    }

    public State_Toshop STATE_PAGE;

    public void OnClick()
    {
        this.Prefs().SetInt(PrefKeys.SHOP, (int)STATE_PAGE);
        SceneButton.Go(this, SceneNames.Shop);
    }
}

/// <summary>A button that opens an upgrade page.</summary>
public sealed class Button_ToUpgrade : Component
{
    public enum State_Toshop
    {
        MINE = 0,
        UP2 = 1,
        UP3 = 2,
        UP4 = 3,
    }

    public State_Toshop STATE_PAGE;

    public void OnClick()
    {
        this.Prefs().SetInt(PrefKeys.UPGRADE, (int)STATE_PAGE);
        SceneButton.Go(this, SceneNames.Upgrade);
    }
}

internal static class SceneButton
{
    private const int ClickSound = 0;

    public static void Go(Component button, string scene)
    {
        button.Neighbour<IMessageService>()?.AudioPlay(ClickSound);
        button.World.LoadScene(scene);
    }
}
