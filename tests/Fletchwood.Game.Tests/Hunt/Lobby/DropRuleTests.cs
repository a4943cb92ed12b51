using System.Numerics;
using Fletchwood.Engine.Platform;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Hunt.Lobby.Pickups;
using Fletchwood.Game.Rules;
using Xunit;

namespace Fletchwood.Game.Tests.Hunt.Lobby;

/// <summary>What a dying lobby enemy drops, roll by roll (each roll a share of 0 to 100).</summary>
[Collection(Core.GameCollection.Name)]
public sealed class DropRuleTests
{
    public enum Drop
    {
        Normal,
        Boss,
        Potion,
    }

    [Theory]
    // A normal enemy: the material kind, then the rolls against 20 %, the map's first and its second material.
    [InlineData(Drop.Normal, false, new[] { 0.5f, 0.2f, 0.07f, 0.5f }, 2)]
    [InlineData(Drop.Normal, false, new[] { 0.5f, 0.2001f, 0.0701f, 0.5f }, 0)]
    [InlineData(Drop.Normal, true, new[] { 0.5f, 0.2999f, 0.1399f, 0.5f }, 2)]
    // A boss on a map of level 300: the kind (always dropped), then the roll against 8 % for material 56.
    [InlineData(Drop.Boss, false, new[] { 0.5f, 0.08f }, 2)]
    [InlineData(Drop.Boss, false, new[] { 0.5f, 0.0801f }, 1)]
    [InlineData(Drop.Boss, true, new[] { 0.5f, 0.16f }, 2)]
    // A potion: 7 %, 14 % during the event.
    [InlineData(Drop.Potion, false, new[] { 0.07f, 0.5f }, 1)]
    [InlineData(Drop.Potion, false, new[] { 0.0701f, 0.5f }, 0)]
    [InlineData(Drop.Potion, true, new[] { 0.14f, 0.5f }, 1)]
    public void Drops_follow_their_chances_and_the_double_drop_event(Drop kind, bool doubleDrop, float[] rolls, int dropped)
    {
        using var game = LobbyGame.Fresh();
        var hunt = game.Hunt;
        Assert.Equal(0, DataBaseScript.instance!.Get_Total_Drop_Item_Up_float());
        hunt.Drop_Mat_1_Persent = 7;
        hunt.Drop_Mat_2_Persent = 0.1f;
        hunt.MAP_LV = 300;
        game.World.Services.Get<IEventFlags>().ON_Event_Drop2x = doubleDrop;
        var before = Pickups(game);
        game.World.Services.Set<IRandomSource>(new ScriptedRandom(rolls));

        var at = new Vector3(2, -1, 0);
        switch (kind)
        {
            case Drop.Normal:
                hunt.Drop_Item_enemy(at);
                break;
            case Drop.Boss:
                hunt.Drop_Item_enemy_boss(at);
                break;
            default:
                hunt.Drop_Potion(at);
                break;
        }

        Assert.Equal(dropped, Pickups(game) - before);
    }

    private static int Pickups(LobbyGame game)
    {
        var n = 0;
        game.World.Visit(o => n += o.IsDestroyed || (o.GetComponent<Item_Mat>() is null && o.GetComponent<Item_Potion>() is null) ? 0 : 1);
        return n;
    }
}
