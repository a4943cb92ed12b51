using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Recipes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>
/// The five orbs of the current rarity, gray until owned, and the advance: its button with the gold
/// price once all five are owned, its locked twin before, and the top mark at the last rarity. The
/// skill and the potion pages each show one; while it shows, its button follows the live gold once
/// a second, as the orb rows do.
/// </summary>
internal sealed class AdvanceStrip : KitElement
{
    public const float Height = 76f;

    private const float OrbPitch = 64f;

    /// <summary>An orb still to buy shows faint as well as gray, so that the five read at a glance.</summary>
    private const float MissingAlpha = 0.45f;
    private static readonly Vector2 OrbSize = new(54, 54);
    private static readonly Vector2 Button = new(214, 70);
    private readonly Sprite[] orbs = new Sprite[OrbSet.Orbs];
    private OrbSet? shown;

    public AdvanceStrip(float width, Action advance)
        : base("advance", new Vector2(width, Height))
    {
        var left = (-width / 2f) + Spacing.Gap + (OrbSize.X / 2f);
        for (var i = 0; i < orbs.Length; i++)
        {
            var sprite = Current.Rules.Get_Eq_Sprite_Name(EQ_TYPE.MATERIAL, MaterialCodes.FIRST_ORB_MATERIAL + i);
            orbs[i] = Chrome.Picture(Object, $"orb{i + OrbSet.FirstOrb}", sprite, OrbSize, new Vector2(left + (i * OrbPitch), 0));
        }

        var x = (width / 2f) - (Button.X / 2f);
        Advance = new PriceButton(SkillText.Get(SkillText.Advance), "Icon_Gold", "", advance, Tone.Spend, Button).Named("go").At(x, 0);
        Locked = new ActionButton(SkillText.Get(SkillText.FiveOrbsFirst), Tone.Neutral, null, Button) { Disabled = true }.Named("locked").At(x, 0);
        Top = new ActionButton(SkillText.Get(SkillText.TopRarity), Tone.Spend, null, Button) { Disabled = true }.Named("top").At(x, 0);
        foreach (var b in new ActionButton[] { Advance, Locked, Top })
        {
            b.Label.Face = ScreenText.Face();
            b.Label.Fit = LabelFit.WrapShrink;
            Add(b);
        }

        Object.Add(new Follow { Strip = this });
    }

    public PriceButton Advance { get; }

    public ActionButton Locked { get; }

    public ActionButton Top { get; }

    /// <summary>Draws the orbs and the advance of this set, its price dimmed while the live gold falls short.</summary>
    public void Show(OrbSet set)
    {
        shown = set;
        for (var i = 0; i < orbs.Length; i++)
        {
            orbs[i].Colour = set.Owned(i + OrbSet.FirstOrb) ? Palette.Text : Palette.MarkGray.WithAlpha(MissingAlpha);
        }

        Advance.Apply(set.Advance(Purse.Live));
        Advance.Price.Text = Current.Rules.Get_String_Number_Gold(set.AdvancePrice);
        Locked.Object.SetActive(set.AdvanceLocked);
        Top.Object.SetActive(set.AtTop);
    }

    /// <summary>Redraws the strip's last set once a second while it shows.</summary>
    private sealed class Follow : TimedRow
    {
        public required AdvanceStrip Strip { get; init; }

        public override void SetUI()
        {
            if (Strip.shown is { } set)
            {
                Strip.Show(set);
            }
        }
    }
}
