/*
 * Builds the account tab as a tree of elements and queues one bind that hands its labels and
 * objects to Game_Option. Build keeps hold of the widgets through out variables, while Fact and
 * Value make the captioned rows and the labels inside them. The labels that show player data get
 * no text here; they are there for the panel to fill. Buttons reach the panel's methods through
 * OptionsRows.On. The bind has no effect until its list is passed to Game_Option.Join.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Services.Texts;

namespace Fletchwood.Game.Services.Options;

/// <summary>The account tab: who the player is, the game services, and the cloud copy with its limits.</summary>
internal static class OptionsAccount
{
    /// <summary>
    /// A pair of buttons at -162 and 162 leaves a gap of 24 between them, as each reaches 150 to
    /// either side of its centre.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(300, 62);

    /// <summary>The id row's extra height for the line of every id under it.</summary>
    private const float IdsRoom = 28f;

    /// <summary>
    /// Adds one bind to the caller's list and returns the page; the caller has to pass that list to
    /// the panel.
    /// </summary>
    public static Element Build(List<Action<Game_Option>> binds)
    {
        Label name, id, ids, version, saved, delay;
        // Alternatives for the panel to switch between. The two sign-in blocks share one position,
        // and so do the load button and the wait box, so showing both of a pair would draw one
        // over the other.
        Element signedIn, signedOut, loadNow, loadLater, today, notToday;
        // The id row is 28 taller than the others: its value moves up by 14 and the ids line goes
        // 14 below the centre, so they sit 28 apart. The "not-today" element is empty and only
        // gives the daily pair an object for its first slot.
        var page = new Element("account")
        {
            Fact("player", ServiceTextId.PlayerName, out name).At(0, 0),
            Fact("id", ServiceTextId.PlayerId, out id, IdsRoom).At(0, -80).As(out var idRow),
            Fact("version", ServiceTextId.Version, out version).At(0, -160),
            new Element("signed-in")
            {
                ServiceUi.Text("state", ServiceTextId.SignedInAs, TypeScale.Body, new Vector2(640, 36)).At(0, 0),
                ServiceUi.Button(ServiceTextId.Leaderboards, Tone.Neutral, OptionsRows.On(o => o.toleader()), ButtonSize).At(-162, -52).Named("leaderboards"),
                ServiceUi.Button(ServiceTextId.Achievements, Tone.Neutral, OptionsRows.On(o => o.toachieve()), ButtonSize).At(162, -52).Named("achievements"),
            }.At(0, -230).As(out signedIn),
            new Element("signed-out")
            {
                ServiceUi.Text("state", ServiceTextId.NotSignedIn, TypeScale.Body, new Vector2(640, 36)).At(0, 0),
                ServiceUi.Button(ServiceTextId.SignIn, Tone.Confirm, OptionsRows.On(o => o.tologin()), ButtonSize).At(0, -52).Named("sign-in"),
            }.At(0, -230).As(out signedOut),
            ServiceUi.Text("cloud", ServiceTextId.CloudTitle, TypeScale.Button, new Vector2(640, 40)).At(0, -360),
            Fact("copy", ServiceTextId.CloudCopy, out saved).At(0, -418).As(out var copy),
            ServiceUi.Button(ServiceTextId.CloudSave, Tone.Spend, OptionsRows.On(o => o.to_s_save()), ButtonSize).At(-162, -500).Named("save"),
            ServiceUi.Button(ServiceTextId.CloudLoad, Tone.Spend, OptionsRows.On(o => o.to_s_load()), ButtonSize).At(162, -500).Named("load").As(out loadNow),
            new Element("wait")
            {
                new Well(ButtonSize),
                ServiceUi.Text("caption", ServiceTextId.CloudNextLoad, TypeScale.Note, new Vector2(280, 24)).At(0, 14),
                Value("time", TypeScale.Number, out delay, TextAlign.Centre).At(0, -14),
            }.At(162, -500).As(out loadLater),
            new Element("not-today").As(out notToday),
            ServiceUi.Text("today", ServiceTextId.CloudLoadedToday, TypeScale.Note, new Vector2(640, 28)).At(0, -556).As(out today),
        };
        // The ids line sits inside the id row's well, under the id, rather than in the gap between rows.
        idRow.Add(Value("ids", TypeScale.Note, out ids).At(120, -IdsRoom / 2f));
        // Ends at the same right edge as the saved time it stands in for: 150 + 300 / 2 and 120 +
        // 360 / 2 are both 300.
        var none = ServiceUi.Text("none", ServiceTextId.CloudNoCopy, TypeScale.Note, new Vector2(300, 36), align: TextAlign.Right).At(150, 0);
        copy.Add(none);
        // Watches the very label that the bind hands over as Label_SavedTime, so the panel only
        // sets that text and needs no reference to the note.
        copy.Object.Add(new NoteWhileEmpty { Watched = saved, Note = none.Object });
        // The order inside each pair matters, because the panel tells the two states apart by
        // index: signed in, load available and not loaded today come first.
        binds.Add(o =>
        {
            o.Label_PlayerId = name;
            o.Label_UserId = id;
            o.Label_USERIDS = [ids];
            o.Label_Version = version;
            o.OB_CLOUD_LOGIN_ONOFF = [signedIn, signedOut];
            o.Label_SavedTime = saved;
            o.UI_CLOUD_ONOFF = [loadNow, loadLater];
            o.UI_CLOUD_ONEDAY = [notToday, today];
            o.Label_CLOUD_Delay_Time = delay;
        });
        return page;
    }

    /// <summary>A caption at the left and its value at the right, in a well; <paramref name="under"/> more height holds a line below the value.</summary>
    private static Element Fact(string name, int caption, out Label value, float under = 0) => new Element(name)
    {
        new Well(OptionsRows.Whole + new Vector2(0, under)),
        ServiceUi.Text("caption", caption, TypeScale.Body, new Vector2(260, 40), align: TextAlign.Left).At(-180, 0),
        Value("value", TypeScale.Number, out value).At(120, under / 2f),
    };

    /// <summary>
    /// Answers a wrapper element for the caller to place and hands out the label inside it for the
    /// bind. Markup is off, so a player's name is shown as text and not read as formatting.
    /// </summary>
    private static Element Value(string name, TextStyle style, out Label value, TextAlign align = TextAlign.Right)
    {
        var e = new Element(name);
        value = Chrome.Style(new Label { Size = new Vector2(360, 36), Align = align, Markup = false }, style);
        e.Add(value);
        return e;
    }
}
