using System.Globalization;
using Fletchwood.Game.Rules.Display;
using Fletchwood.Game.Services.Texts;

namespace Fletchwood.Game.Services.Social;

/// <summary>The fifteen leaderboard slots: what each board keeps, its id and its title.</summary>
public static class RankNum
{
    public const int Power = 0;
    public const int Chapter = 1;
    public const int Level = 7;
    public const int SecretBooks = 11;
    public const int Adventurers = 13;
    public const int Count = 15;

    /// <summary>One board: its id with the game services, its title text, the dungeon mode it follows (0 for none) and the floor of a labyrinth.</summary>
    public sealed record Board(string Id, int Title, int Mode = 0, string Floor = "")
    {
        /// <summary>The title; a dungeon's board names the dungeon (the two labyrinths by their floor).</summary>
        public string Name() => Mode == 0
            ? ServiceTexts.Get(Title)
            : string.Format(CultureInfo.InvariantCulture, ServiceTexts.Get(Title), ServiceTexts.Get(DungeonNames.Text(Mode)) + Floor);
    }

    public static readonly IReadOnlyList<Board> All =
    [
        new("board.power", ServiceTextId.BoardPower),
        new("board.chapter", ServiceTextId.BoardChapter),
        new("board.mode1", ServiceTextId.BoardDungeon, 1),
        new("board.mode2", ServiceTextId.BoardDungeon, 2),
        new("board.mode3", ServiceTextId.BoardDungeon, 3),
        new("board.mode4", ServiceTextId.BoardDungeon, 4),
        new("board.mode5", ServiceTextId.BoardChestKing, 5),
        new("board.level", ServiceTextId.BoardLevel),
        new("board.mode6", ServiceTextId.BoardDungeon, 6),
        new("board.mode7", ServiceTextId.BoardDungeon, 7),
        new("board.mode8", ServiceTextId.BoardDungeon, 8),
        new("board.books", ServiceTextId.BoardBooks),
        new("board.mode9", ServiceTextId.BoardDungeon, 9, " 1F"),
        new("board.adventurers", ServiceTextId.BoardAdventurers),
        new("board.mode11", ServiceTextId.BoardDungeon, 11, " 2F"),
    ];
}

/// <summary>The five achievements, one per hero level reached.</summary>
public static class AchieveNum
{
    public const int Count = 5;

    public static readonly IReadOnlyList<int> Levels = [5, 10, 15, 25, 50];

    public static readonly IReadOnlyList<string> Ids = Levels.Select(l => "achievement.level" + l.ToString(CultureInfo.InvariantCulture)).ToArray();
}
