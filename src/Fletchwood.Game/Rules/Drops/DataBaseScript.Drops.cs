using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Display;
using Fletchwood.Game.Rules.Draws;
using Fletchwood.Game.Rules.Drops;
using Fletchwood.Game.Rules.Tickets;

namespace Fletchwood.Game.Rules;

public sealed partial class DataBaseScript
{
    /// <summary>Each world stage past the first hundred adds this much (whole part) to the hunt's material chances.</summary>
    private const float DeepStageDropFactor = 0.07f;

    // Coin sizes by the amount one coin carries.
    private const int MediumCoinFrom = 50;
    private const int LargeCoinFrom = 500;
    private const int SmallCoin = 0;
    private const int MediumCoin = 1;
    private const int LargeCoin = 2;

    // Mode 1 raises its material and rainbow-stone chances, and its rainbow-stone rolls, with the stage.
    private const int StagesPerPersent = 5;
    private const int StagesPerRoll = 10;
    private const float BaseDropPersent = 5;
    private const int BaseRolls = 1;

    // Fallback rarity of a failed equipment roll: (rarity 3 share, rarity 2 share) by full rarity 3 to 6.
    private static readonly (float Star3, float Star2)[] FallbackShares = [(0, 7), (0.2f, 8), (0.5f, 9), (0.75f, 10.25f)];
    private static readonly (float Star3, float Star2) OtherFallbackShares = (0, 1);
    private const int FirstFallbackRare = RARE_GRADE.STAR_3;
    private const int LastFallbackRare = RARE_GRADE.STAR_6;
    private const float FallbackDrawFrom = 0.001f;

    private const int ChestKingGold = 500;

    // Sweeps of modes 2 and 3 grant a count just below the row's reward count.
    private const int SweepSpread = 3;
    private const int LeastSweep = 1;
    private const int LeastSweepCeiling = 2;

    /// <summary>Lower bounds of drop-rate tiers 5 down to 2; below the last, tier 1.</summary>
    private static readonly (float From, int Tier)[] DropTiers = [(80, 5), (30, 4), (11, 3), (1, 2)];
    private const int LowestDropTier = 1;

    // Drop-rate words by tier 1 to 5.
    private static readonly int[] DropTierTexts = [917, 916, 915, 914, 914];

    private static readonly Rgba[] DropTierColours =
    [
        Colours.Gray, Colours.Red, Colours.Rgb(255, 114, 114), Rgba.White, Colours.Rgb(114, 255, 114), Colours.Green,
    ];

    public int Get_Drop_Gold_by_enemy(int lv_enemy_) => EnemyGold.Of(this.RandomSource(), lv_enemy_, Get_Total_Drop_Gold_Up());

    /// <summary>The hunt's material-chance factor of a world stage: 0 within the first hundred stages.</summary>
    public float Lobby_Map_Drop_Up_By_Stage(int nowstage_) =>
        nowstage_ <= WorldStageMap.RowsPerLoop ? 0 : (int)(nowstage_ * DeepStageDropFactor);

    /// <summary>The coin size that carries one coin's amount.</summary>
    public int Get_Gold_Index(int one_gold_) => one_gold_ < MediumCoinFrom ? SmallCoin : one_gold_ < LargeCoinFrom ? MediumCoin : LargeCoin;

    public float Drop_Persent_Normal_Material(int mode_, int stage_) => StageDropPersent(mode_, stage_);

    public float Drop_Persent_RainbowStone(int mode_, int stage_) => StageDropPersent(mode_, stage_);

    public int Drop_Numb_RainbowStone(int mode_, int stage_) => mode_ == DungeonModes.STAGES ? (stage_ / StagesPerRoll) + BaseRolls : BaseRolls;

    /// <summary>The rarity of a stage's equipment drop whose roll for the full rarity failed.</summary>
    public int Get_Rare_Eq_by_Maxium_Rare(int maxium_rare_) =>
        maxium_rare_ is < FirstFallbackRare or > LastFallbackRare ? RARE_GRADE.STAR_1 : Get_Draw_Eq_Drop_Fail(maxium_rare_);

    /// <summary>A drawn fallback rarity 1, 2 or 3; a full rarity of 3 never falls back to 3.</summary>
    public int Get_Draw_Eq_Drop_Fail(int Maxium_Rare_)
    {
        var (star3, star2) = Maxium_Rare_ is >= FirstFallbackRare and <= LastFallbackRare
            ? FallbackShares[Maxium_Rare_ - FirstFallbackRare]
            : OtherFallbackShares;
        var bands = new RarityBands(RARE_GRADE.STAR_1, (RARE_GRADE.STAR_3, star3), (RARE_GRADE.STAR_2, star2));
        return bands.Roll(this.RandomSource().Range(FallbackDrawFrom, DrawTop));
    }

    /// <summary>The fixed gold of a won battle stage.</summary>
    public int Get_Default_Dungeon_Gold(int mode_, int stage_) => mode_ switch
    {
        DungeonModes.STAGES => (2 * stage_) + 50,
        DungeonModes.PETS or DungeonModes.RINGS or DungeonModes.TOWER => (10 * stage_) + 100,
        DungeonModes.CHEST_KING => ChestKingGold,
        _ => 0,
    };

    public int Get_Drop_Gold_by_ChestKing(double dam_all) => ChestKing.Gold.Pay(this.RandomSource(), dam_all);

    public int Get_Drop_ManaStone_by_ChestKing(double dam_all) => ChestKing.ManaStones.Pay(this.RandomSource(), dam_all);

    /// <summary>The drawn count a sweep of a mode-2 or mode-3 stage grants; 1 for any other mode.</summary>
    public int Get_Numb_Dungeon_Pass_Item(int mode_, int stage_)
    {
        var count = mode_ switch
        {
            DungeonModes.PETS => Tables.refStage_2.GetValueOrDefault(stage_)?.STAGE_DROP_MAT2_NUM ?? 0,
            DungeonModes.RINGS => Tables.refStage_3.GetValueOrDefault(stage_)?.STAGE_DROP_MAT2_NUM ?? 0,
            _ => 0,
        };
        return this.RandomSource().Range(Math.Max(LeastSweep, count - SweepSpread), Math.Max(LeastSweepCeiling, count));
    }

    public float[] Get_Dungeon_UI_Data_DropItem(int mode_, int stage_) => DropPreviews.Preview(this, mode_, stage_);

    /// <summary>The percent shown for a base drop percent: raised by the item drop gain, doubled by the double-drop event.</summary>
    public float Get_Plus_Value_Drop_Item_Total(float orginal_persent)
    {
        var shown = (Get_Total_Drop_Item_Up() * orginal_persent * Units.Percent) + orginal_persent;
        return this.Neighbour<IEventFlags>() is { ON_Event_Drop2x: true } ? shown + orginal_persent : shown;
    }

    public int Get_Int_Drop_Rare_by_Persent(float persent_) =>
        Array.FindIndex(DropTiers, t => persent_ >= t.From) is var i and >= 0 ? DropTiers[i].Tier : LowestDropTier;

    public string Get_String_Drop_Rate_by_Int(int drop_index_number) =>
        drop_index_number >= LowestDropTier && drop_index_number <= DropTierTexts.Length
            ? Tables.GetLanguageData(DropTierTexts[drop_index_number - LowestDropTier])
            : "";

    public Rgba Get_Color_by_Drop_INT(int drop_int) => drop_int >= 0 && drop_int < DropTierColours.Length ? DropTierColours[drop_int] : Rgba.White;

    private float StageDropPersent(int mode_, int stage_) =>
        mode_ == DungeonModes.STAGES ? (stage_ / StagesPerPersent) + BaseDropPersent : BaseDropPersent;
}
