using Fletchwood.Game.Battle.Potions;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Battle;

/// <summary>The supplies panel's three fillings on the result panel, where the record is the only copy.</summary>
[Collection(GameCollection.Name)]
public sealed class SuppliesTests
{
    public enum Filling
    {
        PotionVideo,
        ArrowVideo,
        Both,
    }

    /// <summary>The filling, the magic arrows held over or under their cap, and whether potions and arrows end at their caps.</summary>
    public static TheoryData<Filling, int, bool, bool> Fillings => new()
    {
        { Filling.PotionVideo, -40, true, false },
        { Filling.ArrowVideo, -40, false, true },
        { Filling.ArrowVideo, 250, false, true },
        { Filling.Both, 250, true, true },
    };

    [Theory]
    [MemberData(nameof(Fillings))]
    public void Potions_rise_to_their_caps_and_magic_arrows_are_set_to_theirs_even_from_above(Filling filling, int arrowsOverCap, bool potionsFilled, bool arrowsAtCap)
    {
        using var game = BattleRun.Enter(1, 1);
        BattleRun.Win(game);
        var rules = DataBaseScript.instance!;
        var caps = Enumerable.Range(0, Game_Potion_Manager.Potions).Select(rules.Get_Potion_Can_Max_Numb).ToArray();
        var arrowCap = rules.Get_MA_Can_Max_Numb();

        // Potion 2 is held past its cap; the others are empty.
        int[] potions = [0, 0, caps[2] + 3, 0];
        potions.CopyTo(game.Save.Potion_HAVE, 0);
        game.Save.MagicArrow_HAVE = arrowCap + arrowsOverCap;
        var panel = Game_Potion_Manager.instance!;
        switch (filling)
        {
            case Filling.PotionVideo:
                panel.toend_video_ingame_potion();
                break;
            case Filling.ArrowVideo:
                panel.toend_video_ingame_ma();
                break;
            default:
                panel.toboth_full_charge();
                break;
        }

        int[] filled = [caps[0], caps[1], caps[2] + 3, caps[3]];
        Assert.Equal(potionsFilled ? filled : potions, game.Save.Potion_HAVE.Take(Game_Potion_Manager.Potions));
        Assert.Equal(arrowsAtCap ? arrowCap : arrowCap + arrowsOverCap, game.Save.MagicArrow_HAVE);
    }
}
