using System.Collections;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Web;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Services.Remote;

/// <summary>Downloads the sheet once and answers requests for single cells from the text in memory.</summary>
public sealed class SheetReader : Component
{
    public string cachedURL = "";
    public string cachedSheet = "";

    /// <summary>The last download gave an empty text (or none: no address, no connection, an error status).</summary>
    public bool ERROR_BOOL;

    /// <summary>The callback gets (url, column, row, cell) once the cell is known; a failed download answers nothing.</summary>
    public void GetCell(string url, int column, int row, Action<string, int, int, string> callback) =>
        StartSequence(GetSheet(url, column, row, callback));

    private IEnumerator GetSheet(string url, int column, int row, Action<string, int, int, string> callback)
    {
        if (cachedURL != url)
        {
            var text = "";
            if (url.Length > 0)
            {
                World.Log.Info("Downloading Sheet with URL: " + url);
                var call = World.Services.Get<IWebClient>().Send(WebQuery.Get(url));
                while (!call.IsDone)
                {
                    yield return null;
                }

                text = call.Succeeded ? call.Text : "";
            }

            ERROR_BOOL = text.Length == 0;
            if (!ERROR_BOOL)
            {
                cachedSheet = text;
                cachedURL = url;
            }
        }
        else
        {
            yield return null;
        }

        if (ERROR_BOOL)
        {
            World.Log.Info("NO INTERNET");
            yield break;
        }

        if (SheetCells.Cut(cachedSheet, column, row) is { } cell)
        {
            callback(url, column, row, cell);
        }
    }
}
