using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Tests.Tables;

namespace Fletchwood.Game.Tests.Texts;

public sealed class LocalisedTextTests
{
    private const string Header = "ID,EN,KO,JP,CN,CHA2,FRANCE,SPAIN,GER,POR,RUA";
    private const string Bow = "49,Bow,활,弓,弓,弓,Arc,Arco,Bogen,Arco,Лук";

    private static TableWorld Texts() => TableWorld.With(("language.csv", $"{Header}\n{Bow}"), ("names.csv", $"{Header}\n{Bow}"));

    [Theory]
    [InlineData(0, true, "Bow")]
    [InlineData(5, true, "Arc")]
    [InlineData(5, false, "Bow")]
    [InlineData(9, true, "Лук")]
    [InlineData(12, true, "")]
    [InlineData(-1, true, "")]
    public void A_text_comes_in_the_preferred_language_or_in_English_when_that_one_is_switched_off(int language, bool frenchOn, string expected)
    {
        var t = Texts();
        t.Tables.FRANCE = frenchOn;
        t.Preferences.SetInt(Languages.PreferenceKey, language);

        Assert.Equal(expected, t.Tables.GetLanguageData(49));
        Assert.Equal(expected, t.Tables.Get_Name_Data(49));
    }

    [Fact]
    public void A_missing_text_is_the_empty_text_and_an_error_in_the_log()
    {
        var t = Texts();

        Assert.Equal("", t.Tables.GetLanguageData(50));
        Assert.Contains("50", Assert.Single(t.Log.Errors));
    }

    private sealed class Label : Component, ILocalisedLabel
    {
        public string Text { get; set; } = "scene text";

        public FontFace Face { get; set; } = FontFace.Main;
    }

    [Theory]
    [InlineData(0, false, "Fire", FontFace.Main)]
    [InlineData(2, false, "炎", FontFace.CjkKorean)]
    [InlineData(5, false, "Fire", FontFace.CjkTraditional)]
    [InlineData(12, false, "scene text", FontFace.CjkJapanese)]
    [InlineData(1, true, "scene text", FontFace.CjkKorean)]
    public void A_typed_text_label_shows_its_slot_or_English_in_the_face_of_its_language_group(
        int language, bool justFont, string text, FontFace face)
    {
        var label = new Label { Face = FontFace.CjkJapanese };
        var set = new Language_Set { JUSTFONT = justFont, ENG = "Fire", JAP = "炎" };

        set.Apply(label, language);

        Assert.Equal((text, face), (label.Text, label.Face));
    }
}
