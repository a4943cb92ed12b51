using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Recipes;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>
/// A stat-reset group: the five ability levels it zeroes and where its refund lands. Group 0 gives
/// back the levels themselves as stat points; the stone groups give stones, the fire stones replacing the stock.
/// </summary>
internal sealed record StatResetGroup(int FirstAbility, Action<GameScript_ZUV, int>? Land, int Stone)
{
    public const int Levels = 5;

    public static readonly StatResetGroup[] All =
    [
        new(ABILITY_INDEX.MAGIC_CIRCLE_1, null, 0),
        new(ABILITY_INDEX.FIRE_STONE_1, (w, n) => w.Set_Material(MaterialCodes.FIRE_STONE, n), MaterialCodes.FIRE_STONE),
        new(ABILITY_INDEX.ICE_STONE_1, (w, n) => w.Plus_Material(MaterialCodes.ICE_STONE, n), MaterialCodes.ICE_STONE),
        new(ABILITY_INDEX.LIGHT_STONE_1, (w, n) => w.Plus_Material(MaterialCodes.LIGHT_STONE, n), MaterialCodes.LIGHT_STONE),
        new(ABILITY_INDEX.DARK_STONE_1, (w, n) => w.Plus_Material(MaterialCodes.DARK_STONE, n), MaterialCodes.DARK_STONE),
    ];

    public static StatResetGroup? Of(int stat_index) => stat_index >= 0 && stat_index < All.Length ? All[stat_index] : null;

    public IEnumerable<int> Abilities => Enumerable.Range(FirstAbility, Levels);
}
