/*
 * Builds the popup that lists the draw rates and closes it again. Build reads the lines from
 * DrawOdds once, so the percentages are those of the moment the popup is made. It sets one well
 * per line with one cell per rarity, then binds the close button to the OddsPopup component on the
 * root. That component closes the input gate when it starts and opens it again when the popup
 * goes.
 */
using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Widgets;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>The draw-rate popup: for each kind of draw, the share of every rarity it can give.</summary>
public static class DrawOddsPopup
{
    private static readonly Vector2 Body = new(620, 860);
    /// <summary>
    /// Five lines fit the body: the first is centred at 430 - 70 - 68 = 292, the last at 292 - 4 ×
    /// 136 = -252. Its slot ends at -320, above the close button at -374, so a sixth line would
    /// overlap the button.
    /// </summary>
    private const float LineHeight = 136f;
    /// <summary>
    /// The widest line has five rarities and takes 5 × 112 plus four gaps of 4, or 576 of the
    /// body's 620.
    /// </summary>
    private const float ShareWidth = 112f;

    /// <summary>The template the message service makes the popup from (its information popup 0).</summary>
    public static Template Template() => new("UI_INFOR_0", Build);

    private static GameObject Build()
    {
        var rules = LobbyReach.Rules;
        var root = Looks.Root("DrawOdds", DrawLayer.Popups);
        var panel = Looks.Modal(root, Body, ShopTexts.Say(ShopTexts.DrawOdds));
        // Added before the close button is made, because the button calls this component's Close.
        var popup = root.Object.Add(new OddsPopup());
        var lines = DrawOdds.Lines(rules);
        var top = (Body.Y / 2f) - 70f - (LineHeight / 2f);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = new Well(new Vector2(Body.X - (2 * Spacing.Padding), LineHeight - Spacing.Gap)).At(0, top - (i * LineHeight)).Named("line" + i);
            panel.Add(line);
            ShopLayout.Text(line.Object, "title", TypeScale.Body, new Vector2(540, 28), new Vector2(0, 34), TextAlign.Centre).Text = ShopTexts.Say(lines[i].Title);
            var shares = new Row(gap: 4).At(0, -14).Named("shares");
            foreach (var (rare, share) in lines[i].Shares)
            {
                var cell = new Element("rare" + rare);
                cell.Add(new Group { Size = new Vector2(ShareWidth, 70) });
                ShopLayout.Text(cell.Object, "name", TypeScale.Caption, new Vector2(ShareWidth, 24), new Vector2(0, 14), TextAlign.Centre).Text = rules.Get_Name_Rare(rare);
                // At most two decimals, with a point in every culture: 0.5 reads "0.5%" and 85
                // reads "85%".
                ShopLayout.Text(cell.Object, "share", TypeScale.Number, new Vector2(ShareWidth, 28), new Vector2(0, -14), TextAlign.Centre).Text =
                    share.ToString("0.##", CultureInfo.InvariantCulture) + "%";
                shares.Add(cell);
            }

            line.Add(shares);
        }

        panel.Add(ShopLayout.Button(Lobby.Panels.ShellText.Close, Tone.Confirm, popup.Close).At(0, (-Body.Y / 2f) + 56).Named("close"));
        return root;
    }

    /// <summary>Holds the input gate while open; closes on its button or the back key.</summary>
    private sealed class OddsPopup : Component
    {
        private GateHold Gate => GateHold.Of(this);

        public void Close()
        {
            this.Sounds()?.AudioPlay_Click(0);
            // Must be paired with the Close in Start; without it the input gate would stay held
            // after the popup is gone.
            Gate.Open();
            World.Destroy(GameObject);
        }

        protected override void Start() => Gate.Close();

        protected override void Update()
        {
            // The pattern also fails when no back-key service is registered, leaving the button as
            // the way out.
            if (World.Services.TryGet<BackKey>() is { WentDown: true })
            {
                Close();
            }
        }
    }
}
