using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Battle.Entry;

/// <summary>The texts of the dungeon and world entry pages, the stage preview and the loading card.</summary>
public static class EntryText
{
    /// <summary>Where the rows wait until they join the language table.</summary>
    public const int Enter = 3560;
    public const int Sweep = 3561;
    public const int Preview = 3562;
    public const int Tickets = 3563;
    public const int ClearBefore = 3564;
    public const int HuntingHere = 3565;
    public const int Travel = 3566;
    public const int EveryFloor = 3567;
    public const int NoTickets = 3568;
    public const int Enemies = 3569;

    // Older texts the pages share.
    public const int BestScore = 997;
    public const int Rewards = BattleText.Rewards;
    public const int Close = Lobby.Panels.ShellText.Close;

    /// <summary>The text in the player's language, the empty text before the tables are up.</summary>
    public static string Get(int id) => LocalisedText.Say(id);

    /// <summary>A label that shows the text of <paramref name="id"/> in the face of the player's language.</summary>
    public static Label Fixed(Label label, int id) => ShellLabel.On(label, () => Get(id));

    /// <summary>Puts a text on a label in the face of the player's language.</summary>
    public static void Show(Label label, string text) => LocalisedText.Show(label, text);
}
