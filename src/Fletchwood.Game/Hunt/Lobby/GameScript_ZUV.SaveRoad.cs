using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>
/// The one road from the live copy to the save record: the full save, the lighter automatic save
/// armed by coins, the save that reports a power change, and the save on quit.
/// </summary>
public sealed partial class GameScript_ZUV
{
    public const int PotionSlots = 10;

    private const int LobbyMode = 0;
    private const int ChapterBoard = 1;

    public int POWER;
    public int Saved_Power;
    public int up_power;
    public bool Bool_Save = true;
    public bool Bool_Stream_Save_On = true;

    /// <summary>The coin-armed automatic save.</summary>
    public readonly AutoSaveClock AutoSave = new();

    /// <summary>Set once the live copy holds the record; before that a save would write defaults over it.</summary>
    public bool Bool_Loaded { get; private set; }

    public void Get_Change_Power_with_Database() => POWER = Rules.Get_Total_Power();

    public void PlayerData_Load()
    {
        var r = Record;
        LV = r.playerLevel;
        EXP = r.playerExp;
        GOLD = r.gold;
        GEM = r.gem;
        SP = r.Stat_Point;
        RUBY = r.ruby;
        BCOIN = r.bcoin;
        CopyInto(r.Material_Have, MATERIAL_HAVE);
        CopyInto(r.Box_HAVE, BOX_HAVE);
        CopyInto(r.SOUL_MONSTER, SOUL_MATERIAL_HAVE);
        if (Player_Script is { } hero)
        {
            CopyInto(r.Potion_HAVE, hero.Potion_Have);
            hero.MagicArrow_Have = r.MagicArrow_HAVE;
        }

        Now_Chapter = Math.Min(r.Now_Chapter_Lobby < 2 ? 1 : r.Now_Chapter_Lobby, Max_Hunting_Ground_Stage);
        Get_Change_Power_with_Database();
        Bool_Loaded = true;
        Tutorial?.Set_View_Tutoria();
    }

    public void PlayerData_Save() => Save(automatic: false, auto_bool: false);

    public void PlayerData_Save_Auto(bool auto_bool) => Save(automatic: true, auto_bool);

    public void PlayerData_Save_With_Power_Chanage()
    {
        up_power = 0;
        Saved_Power = Record.Power;
        PlayerData_Save();
        up_power = POWER - Saved_Power;
        if (up_power != 0)
        {
            Messages?.LOBBY_POWER_CHANGE_POPUP(POWER, up_power);
        }
    }

    /// <summary>The automatic save, by frame time.</summary>
    public void Stream_Save(float dt)
    {
        if (AutoSave.Tick(dt) && Bool_Stream_Save_On)
        {
            PlayerData_Save_Auto(true);
        }
    }

    protected override void OnApplicationQuit()
    {
        // A reset has deleted the stored record just before quitting: writing now would bring it back.
        if (Bool_Loaded && Bool_Save && !Bool_Death_Screen && KessaroPro2.HasKey(PrefKeys.gameData))
        {
            PlayerData_Save();
        }
    }

    private void Save(bool automatic, bool auto_bool)
    {
        if (!Bool_Save)
        {
            return;
        }

        var r = Record;
        r.playerLevel = LV;
        r.playerExp = EXP;
        r.gold = GOLD;
        r.gem = GEM;
        r.Stat_Point = SP;
        r.ruby = RUBY;
        r.bcoin = BCOIN;
        CopyInto(MATERIAL_HAVE, r.Material_Have);
        CopyInto(BOX_HAVE, r.Box_HAVE);
        if (!automatic)
        {
            CopyInto(SOUL_MATERIAL_HAVE, r.SOUL_MONSTER);
        }

        if (Player_Script is { } hero)
        {
            CopyInto(hero.Potion_Have, r.Potion_HAVE);
            r.MagicArrow_HAVE = hero.MagicArrow_Have;
            r.Skill_Angry_Coldtime = Saturate.ToInt(hero.Angry_Skill_Time_Stream);
        }

        r.Now_Chapter_Lobby = Now_Chapter;
        if (r.MAX_STAGE_CLAER[LobbyMode] < Now_Chapter)
        {
            r.MAX_STAGE_CLAER[LobbyMode] = Now_Chapter;
            Services.Quality.Orvex_Analy.instance?.Mode_0_Clear_Event(Now_Chapter);
            Social?.RankEnd(ChapterBoard, Now_Chapter);
        }

        if (!automatic)
        {
            Get_Change_Power_with_Database();
            r.Power = POWER;
        }

        DataManager.Instance.SaveData();
        foreach (var panel in Save_Refreshers.ToArray())
        {
            panel.After_Save(auto_bool);
        }

        AutoSave.Saved();
    }

    private static void CopyInto<T>(T[] from, T[] to) => Array.Copy(from, to, Math.Min(from.Length, to.Length));
}
