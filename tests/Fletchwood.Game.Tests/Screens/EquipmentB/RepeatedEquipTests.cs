namespace Fletchwood.Game.Tests.Screens.EquipmentB;

/// <summary>Equip and unequip pressed in turn many times leave the record as the last press says.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class RepeatedEquipTests
{
    private const int Clicks = 40;

    [Fact]
    public void Wearing_and_taking_off_a_ring_in_turn_ends_with_it_off()
    {
        using var game = PanelGame.Lobby(d =>
        {
            for (var k = 1; k <= 25; k++)
            {
                (d.Eq_5_Ring_Bool[k], d.Eq_5_Ring_Have[k], d.Eq_5_Ring_Plus[k]) = (true, k, k % 7);
            }
        }).Pick(PanelAt.Ring, 9);
        for (var i = 0; i < Clicks; i++)
        {
            game.Tap(game.Button(PanelAt.Ring, i % 2 == 0 ? "equip" : "unequip"));
            Assert.Equal(i % 2 == 0 ? 9 : 0, game.Save.Equiped_5_Ring);
        }
    }
}
