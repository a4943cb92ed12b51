using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Tutorials;

namespace Fletchwood.Game.Tests.Lobby.Panels;

public sealed class ShellTextTests
{
    private static readonly Dictionary<int, string[]> Rows = ShellTables.IncomingLines.Skip(1)
        .Select(l => l.Split(','))
        .ToDictionary(c => int.Parse(c[0], System.Globalization.CultureInfo.InvariantCulture), c => c[1..]);

    [Fact]
    public void Every_text_the_shell_names_has_a_row_in_all_ten_languages_and_every_row_is_used()
    {
        var named = typeof(ShellText).GetFields().Where(f => f.IsLiteral && f.Name is not (nameof(ShellText.TutorialTitle) or nameof(ShellText.TutorialPage) or nameof(ShellText.TutorialPageStride)))
            .Select(f => (int)f.GetRawConstantValue()!).ToHashSet();
        for (var n = 0; n < TutorialContent.Count; n++)
        {
            named.Add(ShellText.TutorialTitle + n);
            for (var p = 0; p < TutorialContent.PageCount(n); p++)
            {
                named.Add(ShellText.TutorialPage + (ShellText.TutorialPageStride * n) + p);
            }
        }

        Assert.Equal(named.Order(), Rows.Keys.Order());
        Assert.All(Rows, r => Assert.True(r.Value.Length == 10 && r.Value.All(t => t.Length > 0 && t.Trim() == t), $"row {r.Key}"));
    }

    [Fact]
    public void The_incoming_rows_are_sorted_in_the_shells_range_with_a_header_and_no_final_line_break()
    {
        var lines = ShellTables.IncomingLines;
        Assert.Equal("ID,EN,KO,JP,CN,CHA2,FRANCE,SPAIN,GER,POR,RUA", lines[0]);
        Assert.Equal(Rows.Keys, Rows.Keys.Order());
        Assert.All(Rows.Keys, id => Assert.InRange(id, 2500, 2999));
        Assert.NotEqual("", lines[^1]);
    }
}
