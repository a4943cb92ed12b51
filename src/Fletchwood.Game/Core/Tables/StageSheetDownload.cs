using System.Collections;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Web;

namespace Fletchwood.Game.Core.Tables;

public sealed partial class DataTableManager
{
    /// <summary>The part of the sheet's address before the document id (a scene value).</summary>
    public string Sheet_Document_Path = "";

    /// <summary>The sheet number of the stage sheet inside the document (a scene value).</summary>
    public int Sheet_Stage_Number;

    /// <summary>Take the stage table of mode 1 from the published sheet instead of the shipped file.</summary>
    public bool Down_By_Server;

    /// <summary>The document id of the published sheet.</summary>
    public string URL_SHEET_STAGE_WAVE = "";

    /// <summary>The download address built from the document id.</summary>
    public string url_intostring_Stage_WAVE = "";

    /// <summary>
    /// Goes on while the other tables load; an empty, failed or unreadable answer falls back to
    /// the shipped file, so the stage dungeon is never left without stages.
    /// </summary>
    private IEnumerator Down_Stage_Sheet(ITableSource source)
    {
        url_intostring_Stage_WAVE =
            $"{Sheet_Document_Path}{URL_SHEET_STAGE_WAVE}/export?format=csv&id={URL_SHEET_STAGE_WAVE}&gid={Sheet_Stage_Number}";
        var call = World.Services.TryGet<IWebClient>()?.Send(WebQuery.Get(url_intostring_Stage_WAVE));
        while (call is { IsDone: false })
        {
            yield return null;
        }

        var body = call is { Succeeded: true } ? call.Text : "";
        if (body.Length == 0)
        {
            World.Log.Warning("ERROR DOWN STAGE");
        }
        else
        {
            World.Log.Info("SERVER GET MODE - 1");
            if (TableCatalog.StageOne.Load(this, body) is not { } error)
            {
                yield break;
            }

            World.Log.Warning($"stage sheet {error}");
            refStage_1.Clear();
        }

        if (LoadShipped(source, TableCatalog.StageOne) is { } shippedError)
        {
            World.Log.Error($"csv: {shippedError}");
        }
    }
}
