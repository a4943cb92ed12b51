using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Screens.Cells;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Gear;
using Kinds = Fletchwood.Game.Rules.Codes.EQ_TYPE;

namespace Fletchwood.Game.Screens.Treasures;

/// <summary>
/// The artifact panel (treasure tab 1): the selected artifact's card with craft or upgrade, over
/// every artifact (owned or not) under the rarity filters.
/// </summary>
public sealed class UI_Lobby_Equipment_9_Artifact : EquipmentPanel
{
    public const int Rarities = 6;

    private static readonly float[] Rows = [StatRow.Height, StatRow.Height, StatRow.Height];

    /// <summary>The live lobby's panel, for whoever reaches it by name.</summary>
    public static UI_Lobby_Equipment_9_Artifact? instance => GameScript_UI.Live?.EQ_SCRIPT_E9_ARTIFACT as UI_Lobby_Equipment_9_Artifact;

    internal UI_Lobby_Equipment_9_Artifact(GameScript_UI ui, GameObject? page)
        : base(ui, Kinds.ARTIFACT, page)
    {
    }

    public int EQ_TYPE => Kind;

    /// <summary>The grid's rarity filter: 0 every artifact, else those of one rarity.</summary>
    public int Rare_Type { get; private set; }

    public int UI_Selected_EQ_Index { get; private set; } = 1;

    public override void SetUI_Eq()
    {
        if (Page.Screen is not { } screen)
        {
            return;
        }

        UI_Selected_EQ_Index = Selection;
        screen.Show(ArtifactLook.For(UI_Selected_EQ_Index));
        SetUI_OnOff_Inven_Eq();
        SetUI_Taps();
    }

    public void SetUI_Taps() => Page.Screen?.MarkFilter(Rare_Type);

    public void SetUI_OnOff_Inven_Eq() => Page.Screen?.ShowGrid(KindGrid.OfRarity(Kind, Rare_Type));

    public void totap_top(int numb_)
    {
        if (!Current.UiActive)
        {
            return;
        }

        Rare_Type = numb_;
        SetUI_Eq();
        Effects.ClickSound();
    }

    public void toselect_artipact(int index_)
    {
        Select(index_);
        UI_Selected_EQ_Index = index_;
    }

    /// <summary>Spends the copies the craft needs and makes the artifact owned; its card turns face up by itself.</summary>
    public void tocraft_artipact()
    {
        var s = Selection;
        var artifact = Artifact.Of(s);
        if (!Current.UiActive || artifact.Craft != Offer.Open)
        {
            return;
        }

        var rules = Current.Rules;
        rules.toGet_Eq_Have_by_Type(Kind, s, -artifact.CraftNeed);
        rules.toUnlock_Eq_Unlock_by_Type(Kind, s);
        Current.SaveWithPower();
        SetUI_Eq();
        Effects.UpgradeSound();
        Effects.ItemGotOpen(Kind, s);
    }

    public void toupgrade_artipact() => Act(() => Ui.toupgrade_eq(Kind, Selection));

    private protected override PanelScreen Build(Vector2 body) => new(body, new PanelLayout(
        "artifacts",
        Kind,
        Rows,
        new CardHandlers(Upgrade: toupgrade_artipact, Craft: tocraft_artipact),
        KindTitles.Of(Kind),
        () => new BTN_eq { EQ_Type = Kind },
        nameof(toselect_artipact),
        toselect_artipact,
        PanelText.NoneOfRarity,
        RarityFilters.Specs(Rarities),
        totap_top));
}
