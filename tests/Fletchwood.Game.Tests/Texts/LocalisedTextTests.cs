/*
 * Checks how texts are chosen by language and how labels on game objects show them. Lookups go
 * through the table manager, which follows the language number in the preferences; the label
 * components take their texts from there and set text and font face on the label beside them. The
 * typed label is the exception: it carries its own texts and is applied directly, without a world.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Game.Tests.Tables;

namespace Fletchwood.Game.Tests.Texts;

// The labels find the tables through their static instance, which other table tests also set.
[Collection(GameCollection.Name)]
public sealed class LocalisedTextTests
{
    private const string Header = "ID,EN,KO,JP,CN,CHA2,FRANCE,SPAIN,GER,POR,RUA";
    /// <summary>
    /// The language number is the position after the ID, counted from 0: 2 is JP, 5 is FRANCE and 9
    /// is RUA.
    /// </summary>
    private const string Bow = "49,Bow,활,弓,弓,弓,Arc,Arco,Bogen,Arco,Лук";

    /// <summary>
    /// Both files hold the same row, so a text lookup and a name lookup can be held to one expected
    /// value.
    /// </summary>
    private static TableWorld Texts() => TableWorld.With(("language.csv", $"{Header}\n{Bow}"), ("names.csv", $"{Header}\n{Bow}"));

    /// <summary>
    /// A language that is switched off falls back to English, but a number outside the ten, such as
    /// 12 or -1, gives an empty text.
    /// </summary>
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
        // Set after the tables have loaded, which shows that the preference is read at the lookup.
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
        /// <summary>
        /// A recognisable starting text shows whether a component left the label alone.
        /// </summary>
        public string Text { get; set; } = "scene text";

        public FontFace Face { get; set; } = FontFace.Main;
    }

    [Fact]
    public void Composed_labels_join_their_pieces_table_texts_and_kind_name_in_the_face_of_the_language()
    {
        var t = Texts();
        t.Preferences.SetInt(Languages.PreferenceKey, 2);
        t.World.Services.Set<IKindNames>(new KindNames());
        var mix = Labelled(t, new Language_Set_Csv_mix { F_STRING = "A", Bool_Under_1 = true, F_CSV = 49, Bool_Under_2 = true, M_STRING = "-", B_CSV = 49, B_STRING = "Z" });
        var summon = Labelled(t, new Language_Set_Summon { F_STRING = "[", F_CSV = 49, M_STRING = " ", B_CSV_EQUIPENT_TYPE = 3, B_STRING = "]" });

        t.World.Step(0.1);

        // The first switch breaks the line after "A" and the second after the first 弓; the middle
        // string, the second 弓 and "Z" then follow on one line.
        Assert.Equal(("A\n弓\n-弓Z", FontFace.CjkJapanese), (mix.Text, mix.Face));
        // The type number 3 goes to the name service registered above, which answers "kind 3".
        Assert.Equal(("[弓 kind 3]", FontFace.CjkJapanese), (summon.Text, summon.Face));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 7)]
    public void The_language_test_switch_sets_the_language_only_when_it_is_on(bool on, int language)
    {
        var t = Texts();
        // Starts at 7, so the test can tell a switch that wrote 3 from one that wrote nothing.
        t.Preferences.SetInt(Languages.PreferenceKey, 7);

        t.World.Spawn(new GameObject("test")).Add(new Language_Test { TestMode = on, Language_ = Language_Test.TestMode_Language.Chianese });

        Assert.Equal(language, t.Preferences.GetInt(Languages.PreferenceKey));
    }

    /// <summary>
    /// The label goes on before the language component and both before the spawn, so the component
    /// has its label when it wakes.
    /// </summary>
    private static Label Labelled(TableWorld t, Component language)
    {
        var o = new GameObject("label");
        var label = o.Add(new Label());
        o.Add(language);
        t.World.Spawn(o);
        return label;
    }

    private sealed class KindNames : IKindNames
    {
        public string GetName_Eq_By_eq_type(int eq_type_) => $"kind {eq_type_}";
    }

    /// <summary>
    /// Language 5 has no text set here, so the English one stands in. Number 12 changes neither
    /// text nor face, and the font-only case changes just the face.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Fire", FontFace.Main)]
    [InlineData(2, false, "炎", FontFace.CjkKorean)]
    [InlineData(5, false, "Fire", FontFace.CjkTraditional)]
    [InlineData(12, false, "scene text", FontFace.CjkJapanese)]
    [InlineData(1, true, "scene text", FontFace.CjkKorean)]
    public void A_typed_text_label_shows_its_slot_or_English_in_the_face_of_its_language_group(
        int language, bool justFont, string text, FontFace face)
    {
        // Starts with a face that no valid language here expects, so a face that was not set would
        // show.
        var label = new Label { Face = FontFace.CjkJapanese };
        var set = new Language_Set { JUSTFONT = justFont, ENG = "Fire", JAP = "炎" };

        set.Apply(label, language);

        Assert.Equal((text, face), (label.Text, label.Face));
    }
}
