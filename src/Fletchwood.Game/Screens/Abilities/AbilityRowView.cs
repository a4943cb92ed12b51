using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Abilities;

/// <summary>
/// The look of an ability row, in a well: its picture, its name and level, its short label and
/// current effect, and the buy button with its currency and price; at the cap the top mark in its
/// place; a stat-point row without a point shows the button's locked twin.
/// </summary>
internal sealed class AbilityRowView : KitElement
{
    public const float Height = 84f;

    private const float NameShare = 0.62f;
    private static readonly Vector2 IconSize = new(52, 52);

    /// <summary>Element marks are drawn small in their box: they take a larger one.</summary>
    private static readonly Vector2 ElementSize = new(72, 72);
    private static readonly Vector2 Buy = new(186, 66);

    public AbilityRowView(float width, string name, string icon, Action buy)
        : base(name, new Vector2(width, Height))
    {
        Add(new Well(Body).Named("well"));
        var left = -width / 2f;
        var box = icon.StartsWith("ele_", StringComparison.Ordinal) ? ElementSize : IconSize;
        Chrome.Picture(Object, "icon", icon, box, new Vector2(left + Spacing.Gap + (IconSize.X / 2f), 0));
        var textLeft = left + (2 * Spacing.Gap) + IconSize.X;
        var buttonX = (width / 2f) - Spacing.Gap - (Buy.X / 2f);
        var column = buttonX - (Buy.X / 2f) - Spacing.Gap - textLeft;
        var face = ScreenText.Face();
        var line = (Height - Spacing.Gap) / 2f;
        var nameBox = new Vector2(column * NameShare, line);
        var levelBox = new Vector2(column - nameBox.X, line);
        var top = line / 2f;
        Name = Chrome.Text(Object, "name", "", TypeScale.Body, nameBox, new Vector2(textLeft + (nameBox.X / 2f), top), align: TextAlign.Left);
        Level = Chrome.Text(Object, "level", "", TypeScale.Number, levelBox, new Vector2(textLeft + nameBox.X + (levelBox.X / 2f), top), align: TextAlign.Right);
        Info = Chrome.Text(Object, "info", "", TypeScale.Caption with { Colour = Palette.Muted }, nameBox, new Vector2(textLeft + (nameBox.X / 2f), -top), align: TextAlign.Left);
        Data = Chrome.Text(Object, "data", "", TypeScale.Body, levelBox, new Vector2(textLeft + nameBox.X + (levelBox.X / 2f), -top), align: TextAlign.Right);
        Name.Face = Info.Face = face;
        void Share(Engine.Drawing.IFontMetrics fonts) => SharedLine.Lay(Name, Level, textLeft, textLeft + column, nameBox.X, fonts);
        Object.Add(new TextWatch(Name, Share));
        Object.Add(new TextWatch(Level, Share));
        Upgrade = new PriceButton(ScreenText.Get(ScreenText.Upgrade), "", "", buy, Tone.Spend, Buy).Named("upgrade").At(buttonX, 0);
        Locked = new ActionButton(ScreenText.Get(ScreenText.Upgrade), Tone.Neutral, null, Buy with { Y = Buy.Y - Spacing.Gap }) { Disabled = true }.Named("locked").At(buttonX, 0);
        Max = new ActionButton(ScreenText.Get(ScreenText.MaxLevel), Tone.Spend, null, Buy with { Y = Buy.Y - Spacing.Gap }) { Disabled = true }.Named("max").At(buttonX, 0);
        foreach (var b in new ActionButton[] { Upgrade, Locked, Max })
        {
            b.Label.Face = face;
            Add(b);
        }
    }

    public Label Name { get; }

    public Label Level { get; }

    public Label Info { get; }

    public Label Data { get; }

    public PriceButton Upgrade { get; }

    /// <summary>The button's twin while no stat point is held.</summary>
    public ActionButton Locked { get; }

    public ActionButton Max { get; }

    /// <summary>
    /// Below the cap the button shows with its price, dimmed while it cannot be paid, or its locked
    /// twin instead; at the cap the top mark alone. The effect stays on show either way.
    /// </summary>
    public void Show(int numb, string level, string data, Offer offer, bool lockedTwin, string coinIcon, string price)
    {
        var rules = Current.Rules;
        Name.Text = rules.Get_String_Stat_Ability_Name(numb, true);
        Info.Text = rules.Get_String_Stat_Ability_Name(numb, false);
        Level.Text = level;
        Data.Text = data;
        var atCap = Ability.AtCap(numb);
        Upgrade.Apply(atCap || lockedTwin ? Offer.Hidden : offer);
        Upgrade.Icon.Name = coinIcon;
        Upgrade.Price.Text = price;
        Locked.Object.SetActive(!atCap && lockedTwin);
        Max.Object.SetActive(atCap);
    }
}
