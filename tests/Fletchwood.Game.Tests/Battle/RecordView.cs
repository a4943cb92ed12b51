/*
 * Takes a snapshot of the save values, with the arrays held as comma-joined text because record
 * equality compares arrays by reference but text by content.
 */
using Fletchwood.Game.Core.Save;

namespace Fletchwood.Game.Tests.Battle;

/// <summary>What a run may change in the record, compared as one value.</summary>
internal sealed record RecordView(double Gold, int Ruby, int Bcoin, double Exp, double MagicArrows, string PotionsText, string MaterialsText, string TicketsText, string BestText)
{
    public int[] Materials => Parse(MaterialsText);

    public int[] Tickets => Parse(TicketsText);

    public int[] Best => Parse(BestText);

    public static RecordView Of(DataManager.GameData d) => new(d.gold, d.ruby, d.bcoin, d.playerExp, d.MagicArrow_HAVE,
        string.Join(",", d.Potion_HAVE), string.Join(",", d.Material_Have), string.Join(",", d.Now_Use_Ticket_Daily), string.Join(",", d.MAX_STAGE_CLAER));

    /// <summary>
    /// Turns "1,0,3" back into [1, 0, 3]. An empty array would join to an empty text, on which
    /// int.Parse throws.
    /// </summary>
    private static int[] Parse(string text) => [.. text.Split(',').Select(int.Parse)];
}
