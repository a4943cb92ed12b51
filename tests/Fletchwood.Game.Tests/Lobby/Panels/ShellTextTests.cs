/*
 * Gathers the text ids that ShellText declares as constants, adds the tutorial ids computed from a
 * base and a stride, and looks each one up in the shipped language table.
 */
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Tutorials;

namespace Fletchwood.Game.Tests.Lobby.Panels;

public sealed class ShellTextTests
{
    [Fact]
    public void Every_text_the_shell_names_has_a_row_in_its_range_in_all_ten_languages()
    {
        // The excluded constants are the parts of the tutorial formula below, not a plain list of
        // ids.
        var named = typeof(ShellText).GetFields().Where(f => f.IsLiteral && f.Name is not (nameof(ShellText.TutorialTitle) or nameof(ShellText.TutorialPage) or nameof(ShellText.TutorialPageStride)))
            .Select(f => (int)f.GetRawConstantValue()!).ToHashSet();
        for (var n = 0; n < TutorialContent.Count; n++)
        {
            named.Add(ShellText.TutorialTitle + n);
            for (var p = 0; p < TutorialContent.PageCount(n); p++)
            {
                // Page 1 of tutorial 2, for example, is TutorialPage + 2 * TutorialPageStride + 1.
                named.Add(ShellText.TutorialPage + (ShellText.TutorialPageStride * n) + p);
            }
        }

        Assert.All(named, id =>
        {
            Assert.InRange(id, 2500, 2999);
            Assert.True(ShellTables.LanguageRows.TryGetValue(id, out var texts), $"no row {id}");
            // Rows are split at each comma, so a comma inside a text would break the count of ten.
            Assert.True(texts.Length == 10 && texts.All(t => t.Length > 0 && t.Trim() == t), $"row {id}");
        });
    }
}
