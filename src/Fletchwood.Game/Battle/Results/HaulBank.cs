/*
 * Adds the positive counts of a haul to the saved record, sending box ticket codes to their own
 * array and leaving the haul itself unchanged.
 */
using Fletchwood.Game.Core.Save;

namespace Fletchwood.Game.Battle;

/// <summary>Moves the haul's materials and souls into the record; material codes 151 to 164 are box tickets.</summary>
public static class HaulBank
{
    public const int AdRemovalPack = 4;

    private const int TicketCodes = 150;
    private const int FirstTicket = 151;
    private const int LastTicket = 164;

    public static void Materials(int[] haul, DataManager.GameData record)
    {
        for (var code = 0; code < haul.Length; code++)
        {
            if (haul[code] <= 0)
            {
                continue;
            }

            if (code is >= FirstTicket and <= LastTicket)
            {
                // Ticket slots start at 1: code 151 adds to Box_HAVE[1] and code 164 to
                // Box_HAVE[14].
                record.Box_HAVE[code - TicketCodes] += haul[code];
            }
            else
            {
                // Material_Have needs a slot for the highest code held, as no length is checked
                // here.
                record.Material_Have[code] += haul[code];
            }
        }
    }

    public static void Souls(int[] haul, DataManager.GameData record)
    {
        // Stops at the shorter of the two arrays.
        for (var n = 0; n < haul.Length && n < record.SOUL_MONSTER.Length; n++)
        {
            if (haul[n] > 0)
            {
                record.SOUL_MONSTER[n] += haul[n];
            }
        }
    }
}
