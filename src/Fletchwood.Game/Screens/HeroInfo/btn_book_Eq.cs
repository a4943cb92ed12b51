using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.HeroInfo;

/// <summary>
/// A cell of the equipment book: one item, owned in its rarity's frame or locked as a silhouette,
/// with its number; while its gem reward waits, the gem shows and a tap claims it. It redraws each
/// time it is shown.
/// </summary>
public sealed class btn_book_Eq : Component
{
    private static readonly Vector2 Chip = new(64, 26);
    private static readonly Vector2 GemIcon = new(22, 22);
    private static readonly Vector2 NumberBox = new(70, 20);

    public int EQ_TYPE = 1;
    public int EQ_INDEX = 1;
    public int Rare = 1;
    public bool UNLOCK;

    private Label? gems;
    private bool started;

    internal ItemCell? Cell { get; set; }

    /// <summary>The item's number at the cell's top left.</summary>
    public Label? Label_No { get; private set; }

    /// <summary>The gem reward on the cell's foot, shown while it can be claimed.</summary>
    public GameObject? OB_GETGEM { get; private set; }

    public void SetUI_Mat()
    {
        if (Cell is not { } cell)
        {
            return;
        }

        Parts(cell);
        var entry = new BookEntry(EQ_TYPE, EQ_INDEX);
        if (!entry.InRange)
        {
            // Past the kind's last item: an empty frame, no lock and no gem.
            cell.Icon.Name = null;
            cell.Owned = false;
            OB_GETGEM!.SetActive(false);
            cell.Button.HitEnabled = false;
            return;
        }

        var rules = Current.Rules;
        cell.Icon.Name = rules.Get_Eq_Sprite_Name(EQ_TYPE, EQ_INDEX);
        Rare = entry.Rarity;
        UNLOCK = entry.Owned;
        cell.Rarity = Rare;
        cell.Owned = UNLOCK;
        Label_No!.Text = "NO." + Numbers.Plain(EQ_INDEX);
        OB_GETGEM!.SetActive(entry.GemOffered);
        gems!.Text = "+" + Numbers.Plain(entry.Gems);
        cell.Button.HitEnabled = entry.GemOffered;
    }

    /// <summary>Claims the gem reward of the cell's item, when it waits.</summary>
    public void Claim()
    {
        if (new BookEntry(EQ_TYPE, EQ_INDEX).GemOffered)
        {
            Item_Shop_Manager.Live?.getgem_book_eq([EQ_TYPE, EQ_INDEX]);
        }
    }

    protected override void Start()
    {
        started = true;
        SetUI_Mat();
    }

    protected override void OnEnable()
    {
        if (started)
        {
            SetUI_Mat();
        }
    }

    private void Parts(ItemCell cell)
    {
        if (Label_No is not null)
        {
            return;
        }

        var face = cell.Button.Visual ?? cell.Object;
        var half = cell.Body / 2f;
        Label_No = Chrome.Text(face, "number", "", TypeScale.Caption, NumberBox, new Vector2(-half.X + 8 + (NumberBox.X / 2f), half.Y - 14), align: TextAlign.Left);
        var chip = new Well(Chip).Named("gem").At(0, -half.Y + (Chip.Y / 2f) + 4);
        face.AddChild(chip.Object);
        Chrome.Picture(chip.Object, "icon", "Icon_Gem", GemIcon, new Vector2(-Chip.X / 2f + 14, 0));
        gems = Chrome.Text(chip.Object, "count", "", TypeScale.Caption with { Colour = Palette.KeyNumber }, new Vector2(Chip.X - 28, Chip.Y), new Vector2(12, 0), align: TextAlign.Left);
        OB_GETGEM = chip.Object;
    }
}
