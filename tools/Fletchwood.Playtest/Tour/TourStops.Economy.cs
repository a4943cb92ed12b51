using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Tour;

// The tour's economy pages: quests, collections and the skin merge.
public static partial class TourStops
{
    /// <summary>A player of the given level in the lobby, the economy's pages in its shell.</summary>
    private static TestGame EconomyPlayer(int language, Action<DataManager.GameData> edit)
    {
        var game = TestGame.Start(language: language);
        var record = new DataManager.GameData();
        FirstRunRecord.Apply(record, "tour-player");
        record.playerLevel = 1;
        edit(record);
        var prefs = game.World.Services.Get<IPreferenceStore>();
        prefs.SetString(RecordCipher.PreferenceName(PrefKeys.gameData), new RecordCipher(SettingKeys.SaveKey.Default).Encrypt(RecordJson.Write(record)));
        prefs.SetInt(PrefKeys.review, 1);
        game.RunUntilScene(SceneNames.Gameplay_Lobby);
        game.Step(1.5);
        return game;
    }

    private static TestGame Quests(int language, int tab)
    {
        var game = EconomyPlayer(language, r =>
        {
            r.playerLevel = 27;
            r.Quest_Daily_Value[1] = 64;
            r.Quest_Daily_Value[2] = 1;
            r.Quest_Daily_End[2] = true;
            r.Quest_Daily_Value[3] = 3;
            r.MAX_STAGE_CLAER[0] = 24;
            r.MAX_STAGE_CLAER[1] = 7;
            r.Quest_LV_Quest_End_Level[10] = true;
            r.Quest_Gift[1] = true;
            r.Infor_KillMonster = 312;
            r.Infor_PlayTime = 1260;
        });
        game.Tap("ShellUI/normal/main/left/quests");
        game.Tap($"ShellUI/normal/menu/quests/tabs/tab{tab}");
        return game;
    }

    private static TestGame Collections(int language, int tab)
    {
        var game = EconomyPlayer(language, r =>
        {
            r.playerLevel = 30;
            r.SOUL_MONSTER[1] = 14;
            r.SOUL_MONSTER[2] = 5;
            r.MONSTER_COLLECTION[3] = true;
            r.MONSTER_COLLECTION_LV[3] = 2;
            r.Weapon_Have[1] = 3;
            r.Arrow_Have[1] = 4;
            r.Arrow_Have[2] = 1;
            r.Material_Have[21] = 12;
            r.Material_Have[26] = 10;
            r.Material_Have[31] = 4;
            r.Skin_Bool[1] = r.Skin_Bool[2] = r.Skin_Bool[3] = true;
            r.BOW_COLLECTION[2] = true;
        });
        game.Tap("ShellUI/normal/main/right/collections");
        game.Tap($"ShellUI/normal/menu/collections/tabs/tab{tab}");
        return game;
    }

    private static TestGame SkinMerge(int language, string? fill)
    {
        var game = EconomyPlayer(language, r =>
        {
            r.playerLevel = 30;
            r.Skin_Bool[1] = r.Skin_Bool[2] = r.Skin_Bool[3] = true;
            r.Skin_Have[1] = 3;
            r.Skin_Have[2] = 2;
            r.Skin_Have[3] = 9;
        });
        game.Tap("ShellUI/normal/menubar/slot0/button");
        // The skin tab is past the strip's first seven: the draw results' jump opens it.
        GameScript_UI.instance!.Open_UI_Hero(GameScript_UI.SkinTab);
        game.Step();
        game.Tap("ShellUI/normal/menu/hero/panel/page7/subtabs/tab1");
        if (fill is not null)
        {
            var merge = "ShellUI/normal/menu/hero/panel/page7/pages/page1/";
            game.Tap(merge + "merges/" + fill);
            game.Tap(merge + "four/fill");
        }

        return game;
    }
}
