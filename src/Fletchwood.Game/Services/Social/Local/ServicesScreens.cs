/*
 * Builds two list screens from the local profile and spawns them over the game. Boards and
 * Achievements each stack their rows in one element and hand it to Open, which removes an earlier
 * screen of the same name and adds frame, title, note and close button around the rows. Scores and
 * unlock times are read once while the rows are built, so a profile change shows only when the
 * screen is opened again. The close button and CloseOnBack both end by destroying the screen's
 * root object.
 */
using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Rules.Display;
using Fletchwood.Game.Services.Texts;

namespace Fletchwood.Game.Services.Social.Local;

/// <summary>
/// The game services' own screens over the game: every board with the player's best, and the
/// achievements with when each was unlocked. They close on their button or the back key.
/// </summary>
public static class ServicesScreens
{
    public const string BoardsName = "services-boards";
    public const string AchievementsName = "services-achievements";

    private static readonly Vector2 Sheet = new(660, 1120);
    private static readonly Vector2 BoardRow = new(600, 52);
    private static readonly Vector2 AchievementRow = new(600, 120);
    /// <summary>
    /// Distance between row centres: a 52 high row leaves a gap of 6. With the fifteen boards the
    /// last centre lies at 400 - 14 * 58 = -412, so its lower edge at -438 stays above the close
    /// button's centre at -495.
    /// </summary>
    private const float BoardPitch = 58f;
    private const float AchievementPitch = 132f;
    private const float LockedAlpha = 0.6f;

    /// <summary>Every board, or only <paramref name="board"/>.</summary>
    public static GameObject Boards(World world, LocalGameServices services, string? board)
    {
        var rows = new Element("rows");
        // An id that matches no board gives an empty list, and the screen then opens without rows.
        // A single board takes index 0 and so the top place.
        var shown = RankNum.All.Where(b => board is null || b.Id == board).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            // Null means that the profile has no entry for the board; a stored score of 0 is still
            // shown as a number.
            var best = services.Profile.Boards.TryGetValue(shown[i].Id, out var score) ? NumberTexts.Gold(score) : null;
            rows.Add(BoardLine(shown[i], best).At(0, -i * BoardPitch).Named($"board-{i}"));
        }

        rows.Transform.LocalPosition = new Vector3(0, 400, 0);
        return Open(world, BoardsName, ServiceTextId.Leaderboards, rows);
    }

    public static GameObject Achievements(World world, LocalGameServices services)
    {
        var rows = new Element("rows");
        for (var i = 0; i < AchieveNum.Count; i++)
        {
            // A missing id leaves the time at its default value, which the next line turns into
            // null, the locked state. Ids and Levels run in parallel, so one index serves both.
            services.Profile.Achievements.TryGetValue(AchieveNum.Ids[i], out var at);
            rows.Add(AchievementLine(AchieveNum.Levels[i], at == default ? null : at).At(0, -i * AchievementPitch).Named($"achievement-{i}"));
        }

        rows.Transform.LocalPosition = new Vector3(0, 330, 0);
        return Open(world, AchievementsName, ServiceTextId.Achievements, rows);
    }

    private static GameObject Open(World world, string name, int title, Element rows)
    {
        // The two screens have different names, so opening one replaces only its own earlier copy.
        if (world.FindByName(name) is { } earlier)
        {
            world.Destroy(earlier);
        }

        // Declared before it is built because the close button's lambda captures the variable; by
        // the time of a press it holds the finished canvas.
        Element screen = null!;
        screen = new Canvas(name, DrawLayer.Messages)
        {
            new Element("backdrop") { new Blocker { Colour = Palette.Backdrop } },
            new Panel(Sheet, lead: true).Named("frame"),
            ServiceUi.Text("title", title, TypeScale.Title, new Vector2(560, 50)).At(0, 505),
            ServiceUi.Text("note", ServiceTextId.OwnScoresOnly, TypeScale.Note, new Vector2(560, 30)).At(0, 462),
            rows,
            ServiceUi.Button(ServiceTextId.Close, Tone.Neutral, () => world.Destroy(screen.Object)).At(0, -495).Named("close"),
        };
        screen.Add(new CloseOnBack());
        return world.Spawn(screen.Object);
    }

    /// <summary>
    /// The name box spans -290 to 90 and the score box 105 to 285, both inside the 600 wide row;
    /// widening either one uses up the gap of 15.
    /// </summary>
    private static Element BoardLine(RankNum.Board board, string? best) => new Element("line")
    {
        new Well(BoardRow),
        ServiceUi.Text("name", 0, TypeScale.Body, new Vector2(380, 40), align: TextAlign.Left, compose: board.Name).At(-100, 0),
        best is null
            ? ServiceUi.Text("best", ServiceTextId.NoScoreYet, TypeScale.Note, new Vector2(180, 40), align: TextAlign.Right).At(195, 0)
            : new Element("best") { Chrome.Style(new Label { Text = best, Size = new Vector2(180, 40), Align = TextAlign.Right }, TypeScale.Number) }.At(195, 0),
    };

    /// <summary>
    /// A null time draws the faded locked mark and the locked text. Otherwise the date is written
    /// in the offset stored with the time, without conversion to the player's zone.
    /// </summary>
    private static Element AchievementLine(int level, DateTimeOffset? unlocked)
    {
        var mark = new Sprite { Name = unlocked is null ? "mark-locked" : "mark-equipped", Size = new Vector2(48, 48), Alpha = unlocked is null ? LockedAlpha : 1f };
        return new Element("line")
        {
            new Well(AchievementRow),
            new Element("mark") { mark }.At(-250, 0),
            Formatted("name", ServiceTextId.AchievementName, level, TypeScale.Button, new Vector2(460, 40)).At(20, 26),
            Formatted("goal", ServiceTextId.AchievementGoal, level, TypeScale.Note, new Vector2(460, 30)).At(20, -8),
            unlocked is { } at
                ? Formatted("status", ServiceTextId.Unlocked, at.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), TypeScale.Number with { Size = 16 }, new Vector2(460, 26)).At(20, -38)
                : ServiceUi.Text("status", ServiceTextId.Locked, TypeScale.Note, new Vector2(460, 26), align: TextAlign.Left).At(20, -38),
        };
    }

    /// <summary>
    /// The 0 is no text to show: the compose delegate supplies the line by putting the value into
    /// the text looked up under id.
    /// </summary>
    private static Element Formatted(string name, int id, object value, TextStyle style, Vector2 box) =>
        ServiceUi.Text(name, 0, style, box, align: TextAlign.Left, compose: () => string.Format(CultureInfo.InvariantCulture, ServiceTexts.Get(id), value));
}
/// <summary>Closes its screen on the back key.</summary>
public sealed class CloseOnBack : Component
{
    protected override void Update()
    {
        // Without a BackKey service the pattern does not match, and the screen closes by its
        // button alone.
        if (World.Services.TryGet<BackKey>() is { WentDown: true })
        {
            World.Destroy(GameObject);
        }
    }
}
