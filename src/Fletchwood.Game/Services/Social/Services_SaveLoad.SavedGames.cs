/*
 * Keeps a handle to one named cloud save and moves bytes through it with callbacks. A save or load
 * needs an open handle; without one the call only starts the opening, and the caller has to ask
 * again later. Results reach the options panel through Game_Option, loads in each case but saves
 * only when the stored save index is one of the two shown kinds. Each successful open, write or
 * read also refreshes the time that Get_String_Saved_Time prints.
 */
using System.Globalization;
using System.Text;
using Fletchwood.Engine.Platform;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Services.Cloud;
using Fletchwood.Game.Services.Options;

namespace Fletchwood.Game.Services.Social;

/// <summary>The one cloud saved game, holding exactly the encrypted text of the local record.</summary>
public sealed partial class Services_SaveLoad
{
    /// <summary>Writes whose result is shown: the options panel's save button and the exit with a save.</summary>
    public const int PanelSave = 1;
    public const int ExitSave = 9;

    /// <summary>
    /// Invalid bytes throw instead of turning into replacement characters, so a damaged copy ends
    /// in LOAD_FAIL and its text is not passed on.
    /// </summary>
    private static readonly Encoding StrictUtf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public string String_Name = "My_Saved_Game";

    public SavedGame? selectedSavedGame;

    /// <summary>
    /// Wall time in the clock's local zone, meaningful only while Bool_Loaded_Time is true.
    /// </summary>
    public DateTime Loaded_Time;

    public bool Bool_Loaded_Time;

    public void OpenSavedGame_Auto()
    {
        if (IsLogined())
        {
            Live!.SavedGames.Open(String_Name, OpenSavedGameCallback);
        }
    }

    /// <summary>
    /// A failed open leaves the earlier handle and time as they were.
    /// </summary>
    public void OpenSavedGameCallback(SavedGame? savedGame, string? error)
    {
        if (error is null && savedGame is not null)
        {
            selectedSavedGame = savedGame;
            NoteTime(savedGame);
        }
    }

    /// <summary>
    /// Opens only when there has been no handle yet; a handle that has closed is left alone, unlike
    /// in Check_Opened_And_OpenSave.
    /// </summary>
    public void Check_Data_Opened()
    {
        if (IsLogined() && selectedSavedGame is null)
        {
            OpenSavedGame_Auto();
        }
    }

    public void Check_Opened_And_OpenSave()
    {
        if (selectedSavedGame is not { IsOpen: true })
        {
            OpenSavedGame_Auto();
        }
    }

    public bool Check_Bool_Opend() => selectedSavedGame is { IsOpen: true };

    /// <summary>
    /// The bytes are not kept when the handle is not open: the caller passes them again once
    /// Check_Bool_Opend is true.
    /// </summary>
    public void Save_Cloud(byte[] data)
    {
        if (!Check_Bool_Opend())
        {
            OpenSavedGame_Auto();
            return;
        }

        Live!.SavedGames.Write(selectedSavedGame!, data, OnSavedGameUpdated);
    }

    public void OnSavedGameUpdated(SavedGame? game, string? error)
    {
        if (error is not null || game is null)
        {
            SAVE_FAIL(error ?? "");
            return;
        }

        // Noted before the panel is told, so that the new time is already in place when saveend
        // runs.
        NoteTime(game);
        SAVE_SUCCESS();
    }

    public void Load_Cloud()
    {
        if (!Check_Bool_Opend())
        {
            OpenSavedGame_Auto();
            return;
        }

        Live!.SavedGames.Read(selectedSavedGame!, OnSavedGameRead);
    }

    public void OnSavedGameRead(SavedGame? game, byte[] data, string? error)
    {
        string text;
        try
        {
            text = StrictUtf8.GetString(data);
        }
        catch (DecoderFallbackException)
        {
            LOAD_FAIL("the saved game is not text");
            return;
        }

        if (error is not null || game is null)
        {
            LOAD_FAIL(error ?? "");
            return;
        }

        NoteTime(game);
        LOAD_SUCCESS(text);
    }

    public void SAVE_SUCCESS()
    {
        if (ShownWrite())
        {
            Game_Option.instance?.saveend();
        }
    }

    /// <summary>
    /// The log gets every failure, the panel only that of a shown write.
    /// </summary>
    public void SAVE_FAIL(string fail_string)
    {
        World.Log.Warning("Cloud save failed: " + fail_string);
        if (ShownWrite())
        {
            Game_Option.instance?.saveend_error();
        }
    }

    /// <summary>
    /// Without an options panel the text goes nowhere.
    /// </summary>
    public void LOAD_SUCCESS(string text) => Game_Option.instance?.loadend(text);

    public void LOAD_FAIL(string fail_string)
    {
        World.Log.Warning("Cloud load failed: " + fail_string);
        Game_Option.instance?.loadend_error();
    }

    /// <summary>"[" + the time of the cloud copy + "]", once one is known in this run; else empty.</summary>
    public string Get_String_Saved_Time() =>
        Bool_Loaded_Time ? "[" + Loaded_Time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "]" : "";

    /// <summary>
    /// The index is read when the result arrives, not when the write began. Values 1 and 9 report
    /// to the panel; 2, for example, stays silent.
    /// </summary>
    private bool ShownWrite() => this.Prefs().GetInt(PrefKeys.SAVE_INDEX) is PanelSave or ExitSave;

    /// <summary>
    /// A game without a modification time keeps the last known one. Otherwise the time is converted
    /// and its offset dropped: 23:30 at +00:00 becomes 08:30 of the next day in a +09:00 zone.
    /// </summary>
    private void NoteTime(SavedGame game)
    {
        if (game.Modified is { } modified)
        {
            Loaded_Time = TimeZoneInfo.ConvertTime(modified, this.Clock().LocalTimeZone).DateTime;
            Bool_Loaded_Time = true;
        }
    }
}
