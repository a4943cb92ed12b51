using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>
/// The look of an orb row, in a well: the orb (glowing once owned, its level beside it), the
/// three materials in their rarity frames with held and needed under each, and the buy button with
/// its gold price, or the owned mark in its place.
/// </summary>
internal sealed class OrbRowView : KitElement
{
    public const float Height = 76f;

    private const float CellScale = 0.58f;
    private const float CellY = 9f;
    private const float CountY = -27f;
    private const float MaterialPitch = 96f;
    private const float FirstMaterialX = -180f;
    private static readonly Vector2 OrbSize = new(60, 60);
    private static readonly Vector2 GlowSize = new(96, 96);
    private static readonly Vector2 CountBox = new(92, 20);
    private static readonly Vector2 PlusBox = new(48, 22);
    private static readonly Vector2 Buy = new(176, 62);

    public OrbRowView(float width, string name, Action buy)
        : base(name, new Vector2(width, Height))
    {
        Add(new Well(Body).Named("well"));
        var orbX = (-width / 2f) + Spacing.Gap + (GlowSize.X / 2f) - 8f;
        Glow = Chrome.Picture(Object, "glow", "skill-glow", GlowSize, new Vector2(orbX, 0)).GameObject;
        Orb = Chrome.Picture(Object, "orb", null, OrbSize, new Vector2(orbX, 0));
        Plus = Chrome.Text(Object, "plus", "", TypeScale.CellLevel, PlusBox, new Vector2(orbX + (OrbSize.X / 2f), (Height / 2f) - (PlusBox.Y / 2f) - 2f), align: TextAlign.Right);
        for (var i = 0; i < OrbRecipeCells; i++)
        {
            var x = FirstMaterialX + (i * MaterialPitch);
            var cell = new ItemCell().Named($"mat{i}").At(x, CellY);
            cell.ScaleTo(CellScale);
            cell.Button.HitEnabled = false;
            Add(cell);
            Materials[i] = cell;
            Counts[i] = Chrome.Text(Object, $"count{i}", "", TypeScale.Caption, CountBox, new Vector2(x, CountY));
        }

        var buttonX = (width / 2f) - Spacing.Gap - (Buy.X / 2f);
        Upgrade = new PriceButton("", "Icon_Gold", "", buy, Tone.Spend, Buy).Named("buy").At(buttonX, 0);
        Upgrade.Label.Face = Common.ScreenText.Face();
        Add(Upgrade);
        Owned = new ActionButton("", Tone.Confirm, null, Buy with { Y = Buy.Y - Spacing.Gap }) { Disabled = true }.Named("owned").At(buttonX, 0);
        Owned.Label.Face = Common.ScreenText.Face();
        Add(Owned);
    }

    private const int OrbRecipeCells = OrbRecipe.Materials;

    public GameObject Glow { get; }

    public Sprite Orb { get; }

    /// <summary>The orb's level beside it ("+7"), where the orb has levels.</summary>
    public Label Plus { get; }

    public ItemCell[] Materials { get; } = new ItemCell[OrbRecipe.Materials];

    public Label[] Counts { get; } = new Label[OrbRecipe.Materials];

    public PriceButton Upgrade { get; }

    /// <summary>Stands in the buy button's place once there is nothing left to buy.</summary>
    public ActionButton Owned { get; }
}
