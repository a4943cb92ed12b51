/*
 * Chooses the message that presents a finished draw. It changes nothing in the wallet or record,
 * as the items are already granted when Show is called.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>The result popup of a draw: one card for a single pull, one sheet for eleven, by the family's look.</summary>
internal static class DrawResults
{
    public static void Show(Component from, DrawFamily family, DrawPull[] pulls)
    {
        // Without a message service the draw still counts; only its popup is missing.
        if (from.Messages() is not { } m || pulls.Length == 0)
        {
            return;
        }

        var indexes = pulls.Select(p => p.Index).ToArray();
        if (pulls.Length == 1)
        {
            var p = pulls[0];
            switch (family)
            {
                case DrawFamily.Skin: m.Msg_Get_Skin(p.Index); break;
                case DrawFamily.Bow: m.Msg_Get_Bow(p.Index); break;
                case DrawFamily.Arrow: m.Msg_Get_Arrow(p.Index); break;
                case DrawFamily.Material: m.Msg_Get_Mat_Draw_1x(p.Index, p.Count); break;
                // Pets, rings, gloves, belts, books, random gear and ByType items share this card,
                // so the kind goes along with the index.
                default: m.Msg_Get_Eq(p.Kind, p.Index); break;
            }

            return;
        }

        // Any length above one lands here. The arrays stay in pull order, so equal positions
        // describe the same pull.
        switch (family)
        {
            case DrawFamily.Skin: m.Msg_Get_Skin_11X(indexes); break;
            case DrawFamily.Bow: m.Msg_Get_Bow_11X(indexes); break;
            case DrawFamily.Arrow: m.Msg_Get_Arrow_11X(indexes); break;
            case DrawFamily.Material: m.Msg_Get_Mat_Draw_11X(pulls.Select(p => p.Count).ToArray(), indexes); break;
            default: m.Msg_Get_Eq_11X(pulls.Select(p => p.Kind).ToArray(), indexes); break;
        }
    }
}
