/*
 * Routes each answered sheet cell to a promotion slot or an event row by its position. Start asks
 * only for the first slot's app id; when OnCheck receives it, the sheet is already in memory and
 * AskTheRest requests the remaining cells. The last slot cell then starts the banner draw through
 * SelectAds, and the last event cell runs CheckEvent. NextSceneGo calls CheckEvent too, so the
 * preferences are written before the scene changes even if no cell arrived.
 */
using System.Globalization;
using Fletchwood.Engine.Platform;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Services.Remote;

/// <summary>Where the sheet's cells go: five promotion slots and a hundred event rows.</summary>
public sealed partial class SheetDriver
{
    public const int Slots = 5;
    public const int EventRows = 100;

    private const int AppIdColumn = 2;
    private const int PortraitColumn = 3;
    private const int LandscapeColumn = 4;
    private const int StoreColumn = 5;
    private const int NoticeColumn = 6;
    /// <summary>
    /// Columns 3 to 5 mean something else here than in the slot rows, so the row has to be tested
    /// before the column.
    /// </summary>
    private const int Event1Column = 3;
    private const int Event2Column = 4;
    private const int Event3Column = 5;
    private const int FirstSlotRow = 3;
    /// <summary>
    /// 3 + 5 - 1 = 7; row 8 belongs to neither block and is ignored.
    /// </summary>
    private const int LastSlotRow = FirstSlotRow + Slots - 1;
    private const int FirstEventRow = 9;
    /// <summary>
    /// 9 + 100 - 1 = 108.
    /// </summary>
    private const int LastEventRow = FirstEventRow + EventRows - 1;

    /// <summary>
    /// Entries of the four slot arrays are null until their cell is answered.
    /// </summary>
    public readonly string[] APP_ID = new string[Slots];
    public readonly string[] URL_IMG_P = new string[Slots];
    public readonly string[] URL_IMG_L = new string[Slots];
    public readonly string[] URL_STORE = new string[Slots];
    /// <summary>
    /// Each row needs its own object, because FillEvent changes it in place.
    /// </summary>
    public readonly EventClass[] EVENT = Enumerable.Range(0, EventRows).Select(_ => new EventClass()).ToArray();

    /// <summary>One event row of the sheet.</summary>
    public sealed class EventClass
    {
        /// <summary>
        /// Stands until the cell arrives; as an event code "NULL" reads as 0, since "ULL" is no
        /// number.
        /// </summary>
        public string APP_ID_ = "NULL";
        public string EVENT1 = "NULL";
        public string EVENT2 = "NULL";
        public string EVENT3 = "NULL";

        /// <summary>The row's notice text.</summary>
        public string ACTIVE = "TRUE";
    }

    /// <summary>Every cell answers here; the first asks for all the others, which come from the cached text.</summary>
    public void OnCheck(string url, int column, int row, string value)
    {
        // Only this one cell may trigger the requests; otherwise their answers would request
        // everything again.
        if (column == AppIdColumn && row == FirstSlotRow)
        {
            AskTheRest(url);
        }

        if (row is >= FirstSlotRow and <= LastSlotRow)
        {
            FillSlot(row - FirstSlotRow, column, value);
            // A cell beyond the text is never answered, so a sheet without this one draws no
            // banner.
            if (column == StoreColumn && row == LastSlotRow)
            {
                SelectAds();
            }
        }
        else if (row is >= FirstEventRow and <= LastEventRow)
        {
            FillEvent(EVENT[row - FirstEventRow], column, value);
            if (column == NoticeColumn && row == LastEventRow)
            {
                CheckEvent();
            }
        }
    }

    /// <summary>Stores the event codes and the notice of this game's row; zeros and no notice when there is none.</summary>
    public void CheckEvent()
    {
        var prefs = this.Prefs();
        // The last matching row wins: with this id in rows 9 and 20, EVENT[11] is used.
        var match = Array.FindLast(EVENT, e => e.APP_ID_ == APPID);
        if (match is null)
        {
            World.Log.Info("EVENT ERROR 1,2,3 : 0,0,0");
            prefs.SetInt(PrefKeys.EVENT1, 0);
            prefs.SetInt(PrefKeys.EVENT2, 0);
            prefs.SetInt(PrefKeys.EVENT3, 0);
            prefs.SetString(PrefKeys.NOTICE1, "");
            World.Log.Info("Internet Error");
            return;
        }

        int[] codes = [EventCode(match.EVENT1), EventCode(match.EVENT2), EventCode(match.EVENT3)];
        prefs.SetInt(PrefKeys.EVENT1, codes[0]);
        prefs.SetInt(PrefKeys.EVENT2, codes[1]);
        prefs.SetInt(PrefKeys.EVENT3, codes[2]);
        prefs.SetString(PrefKeys.NOTICE1, match.ACTIVE);
        World.Log.Info("EVENT 1,2,3 : " + string.Join("/", codes));
    }

    /// <summary>The cell loses its first character and the rest is read as a decimal integer; anything else is 0.</summary>
    public static int EventCode(string cell) =>
        cell.Length > 1 && int.TryParse(cell.AsSpan(1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var code) ? code : 0;

    /// <summary>
    /// Asks for 4 + 15 + 500 cells. The final cell of each block must stay last, because its answer
    /// makes OnCheck use that block.
    /// </summary>
    private void AskTheRest(string url)
    {
        for (var row = FirstSlotRow + 1; row <= LastSlotRow; row++)
        {
            sheets!.GetCell(url, AppIdColumn, row, OnCheck);
        }

        for (var column = PortraitColumn; column <= StoreColumn; column++)
        {
            for (var row = FirstSlotRow; row <= LastSlotRow; row++)
            {
                sheets!.GetCell(url, column, row, OnCheck);
            }
        }

        for (var row = FirstEventRow; row <= LastEventRow; row++)
        {
            for (var column = AppIdColumn; column <= NoticeColumn; column++)
            {
                sheets!.GetCell(url, column, row, OnCheck);
            }
        }
    }

    private void FillSlot(int slot, int column, string value)
    {
        // The notice column has no place in a slot, so its value would be dropped.
        var into = column switch
        {
            AppIdColumn => APP_ID,
            PortraitColumn => URL_IMG_P,
            LandscapeColumn => URL_IMG_L,
            StoreColumn => URL_STORE,
            _ => null,
        };
        into?[slot] = value;
    }

    private static void FillEvent(EventClass e, int column, string value)
    {
        switch (column)
        {
            case AppIdColumn:
                e.APP_ID_ = value;
                break;
            case Event1Column:
                e.EVENT1 = value;
                break;
            case Event2Column:
                e.EVENT2 = value;
                break;
            case Event3Column:
                e.EVENT3 = value;
                break;
            case NoticeColumn:
                e.ACTIVE = value;
                break;
        }
    }
}
