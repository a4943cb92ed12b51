using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules;

public sealed partial class DataBaseScript
{
    private static readonly Rgba GoldColour = new(1f, 0.92157f, 0.01569f);
    private static readonly Rgba GemColour = new(0f, 1f, 1f);
    private static readonly Rgba RubyColour = new(1f, 0f, 0f);
    private static readonly Rgba BossCoinColour = new(1f, 0f, 1f);

    private static readonly int[] BookGemsByRare = [15, 20, 25, 30, 35, 40, 50];
    private const int BookGemsOtherwise = 10;

    /// <summary>An item's colour: an adventurer's grade colour, a currency's colour, else its rarity's star colour.</summary>
    public Rgba Get_Color_Equipment(int eq_type_, int eq_index_) => eq_type_ switch
    {
        EQ_TYPE.ADVENTURER => Get_Color_Advanturer_Grade(eq_index_),
        EQ_TYPE.CURRENCY => Get_Color_Items(eq_index_),
        _ => Get_Color_By_Star(Get_Rare_Equipment(eq_index_, eq_type_)),
    };

    public Rgba Get_Color_Items(int item_type_) => item_type_ switch
    {
        CURRENCY_INDEX.GOLD => GoldColour,
        CURRENCY_INDEX.GEM => GemColour,
        CURRENCY_INDEX.RUBY => RubyColour,
        CURRENCY_INDEX.BOSS_COIN => BossCoinColour,
        _ => Rgba.White,
    };

    /// <summary>Gems paid once for entering an item of rarity 1 to 7 in the equipment book.</summary>
    public int Get_Gem_By_Book_Rare(int rare_) => RARE_GRADE.IsOrdinary(rare_) ? BookGemsByRare[rare_ - 1] : BookGemsOtherwise;
}
