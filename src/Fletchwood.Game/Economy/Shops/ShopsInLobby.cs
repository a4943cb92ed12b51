using System.Globalization;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Economy.Crafting;
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Economy.Videos;
using Fletchwood.Game.Lobby.Feedback.Messages;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>
/// Brings the shops into a lobby scene whose own list does not hold them yet, as the tests and the
/// tour need them: the builder calls the scene makes, with the shell's page containers found by
/// name. A lobby that holds them already is left as it is.
/// </summary>
public static class ShopsInLobby
{
    private const string Menu = "normal/menu/";
    private const string ShopTab = Menu + "shop/panel/page";
    private const string CraftTab = Menu + "craft/panel/page";
    private const int DrawPages = 5;
    private const int OfferPages = 7;
    private const int SupplyPages = 4;

    /// <summary>
    /// From now on every lobby of the world gets the shell and the shops. <paramref name="ready"/>
    /// edits the record once, as the first lobby has woken and before any of it has run.
    /// </summary>
    public static void Attach(World world, Action<DataManager.GameData>? ready = null) => world.SceneLoaded += name =>
    {
        if (name != SceneNames.Gameplay_Lobby)
        {
            return;
        }

        if (ready is not null && DataManager.HasInstance)
        {
            var data = DataManager.Instance;
            ready(data.gameData);
            data.SaveData();
            ready = null;
        }

        Join(world);
    };

    private static void Join(World world)
    {
        // The static instances outlive a world that ended; only this world's own count.
        if (Item_Shop_Manager.Live?.GameObject.World == world)
        {
            return;
        }

        if (DataTableManager.Instance is { } tables)
        {
            IncomingTexts.Add(tables, IncomingTexts.Economy);
        }

        var canvas = world.Find("ShellUI") ?? throw new InvalidOperationException("The lobby has no shell to fill.");
        var parts = ShopObjects.Build();
        ShopScreen.Build(parts, new ShopPageSlots(
            Sub(canvas, ShopTab + "0", DrawPages), Sub(canvas, ShopTab + "1", OfferPages), Find(canvas, ShopTab + "2/stock"), Sub(canvas, ShopTab + "3", SupplyPages)));
        CraftScreen.Build(parts.Draws, Sub(canvas, CraftTab + "0", CraftScreen.Kinds.Length), Find(canvas, CraftTab + "1"));
        ConnectRewardScreen.Build(parts.Draws, Find(canvas, Menu + "connect/panel/page"), canvas.Find("normal/main/left/connect/badge"));

        // The draw-rate popup is the message service's information popup 0.
        if (world.Find("EffectManager")?.GetComponent<EffectManager>() is { UI_INFOR.Length: 0 } messages)
        {
            messages.UI_INFOR = [DrawOddsPopup.Template()];
        }

        foreach (var o in parts.Objects)
        {
            world.Spawn(o);
        }
    }

    private static GameObject Find(GameObject canvas, string path) =>
        canvas.Find(path) ?? throw new InvalidOperationException($"The lobby's shell has no page '{path}'.");

    private static GameObject[] Sub(GameObject canvas, string tab, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Find(canvas, tab + "/pages/page" + i.ToString(CultureInfo.InvariantCulture)))];
}
