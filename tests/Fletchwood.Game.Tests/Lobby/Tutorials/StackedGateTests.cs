/*
 * Checks that the lobby's input gate is open again once a stack of popups has been closed,
 * whatever the mix. Both tests start a level 40 lobby with feedback, install fixed popup rules
 * before the first message, and open popups through EffectManager.instance. The theory draws a
 * seeded selection from Kinds and closes it in a second shuffled order, while the fact sends one
 * back key to a fixed stack. UiActive tells whether the gate is open, and Holding lists the popups
 * that have not let go of it.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Popups;
using Fletchwood.Game.Lobby.Feedback.Seams;
using Fletchwood.Game.Lobby.Tutorials;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Game.Tests.Lobby.Feedback;

namespace Fletchwood.Game.Tests.Lobby.Tutorials;

/// <summary>
/// Every kind of popup that holds the input gate, stacked in the lobby through the scene's own
/// message service and then closed one by one in many orders, each its own way: however it ends,
/// the gate is open and no popup is left.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class StackedGateTests
{
    // Level 14 brings no tutorial, so the level-up's own close opens none.
    private const int Quiet = 13;

    /// <summary>
    /// Each closer looks its popup up when it runs, so the popup must still be in the world by then
    /// or the lookup gives null and the test throws. The last row has no popup of its own to find:
    /// it ends the blocking message by sending another one over it.
    /// </summary>
    private static readonly (string Name, Action<EffectManager> Open, Action<World> Close)[] Kinds =
    [
        ("level-up", m => m.Msg_LVUP(Quiet), w => w.FindComponent<UI_LV_Up>()!.DesThis()),
        ("level-up left alone", m => m.Msg_LVUP(Quiet), w => w.FindComponent<UI_LV_Up>()!.DesThis_Auto()),
        ("tutorial", m => m.Msg_Tutorial(2), w => w.FindComponent<UI_Tutorial>()!.DesThis()),
        ("card", m => m.Msg_Get_Bow(3), w => w.Find("UI_GET_EQ_1X")!.GetComponent<Draw_Weapon>()!.Desthis()),
        ("card to the hero page", m => m.Msg_Get_Eq_Open(5, 2), w => w.Find("UI_GET_EQ_1X")!.GetComponent<Draw_Weapon>()!.Desthis_Open()),
        ("eleven cards", m => m.Msg_Get_Arrow_11X([.. Enumerable.Range(1, 11)]), w => w.FindComponent<UI_GetWp_11x>()!.Desthis()),
        ("item got", m => m.Make_Popup_Get_Item(101, 1, 500), w => w.FindComponent<UI_POPUP_GETITEM>()!.DesThis()),
        ("pack contents", m => m.SystemMessage_Get_Item_Pack(500, 5000, 2, 11, 0, 0), w => w.FindComponent<UI_Item_Pack>()!.DesThis()),
        ("pack", m => m.SysMsg_Get_IAP(11), w => w.FindComponent<UI_IAP_Pack>()!.DesThis()),
        ("promotion", m => m.Msg_IAP_ADS(), w => w.FindComponent<UI_Iap_Ads>()!.DesThis()),
        ("blocking message replaced", m => m.SystemMessage("Data Save(Complete)", 4), _ => EffectManager.instance!.SystemMessage("Not enough gold", 2)),
    ];

    public static TheoryData<int> Orders => [.. Enumerable.Range(1, 8)];

    [Theory]
    [MemberData(nameof(Orders))]
    public void However_stacked_popups_are_closed_the_gate_ends_open(int seed)
    {
        using var game = ShellGame.WithFeedback(level: 40);
        game.World.Services.Set<IPopupRules>(new FixedRules());
        var messages = EffectManager.instance!;
        // The seed fixes both shuffles, so a failing case can be run again with the same popups in
        // the same order.
        var random = new Random(seed);
        // ToList is needed because the sort keys are random: a lazy query would draw a new
        // selection each time it is enumerated. Seed 3 stacks 5 + 3 = 8 popups and seed 4 stacks
        // 5.
        var kinds = Kinds.OrderBy(_ => random.Next()).Take(5 + (seed % 4)).ToList();
        foreach (var kind in kinds)
        {
            kind.Open(messages);
            game.Step();
        }

        Assert.False(game.UiActive);
        // Continues the same generator, so the closing order is drawn independently of the opening
        // order.
        foreach (var kind in kinds.OrderBy(_ => random.Next()))
        {
            kind.Close(game.World);
            game.Step();
        }

        game.Run(1);
        Assert.True(game.UiActive, string.Join(", ", kinds.Select(k => k.Name)));
        Assert.Empty(Holding(game.World).Select(g => g.GameObject.Path));
    }

    [Fact]
    public void One_back_key_closes_every_popup_that_reads_it_and_the_gate_opens_behind_the_rest_when_they_close()
    {
        using var game = ShellGame.WithFeedback(level: 40);
        game.World.Services.Set<IPopupRules>(new FixedRules());
        var messages = EffectManager.instance!;
        messages.Msg_Get_Bow(3);
        messages.Msg_LVUP(Quiet);
        messages.Msg_Tutorial(2);
        messages.SystemMessage_Get_Item_Pack(500, 5000, 2, 11, 0, 0);
        messages.Msg_IAP_ADS();
        game.Step();
        game.Back();
        // Five popups were opened and one key press leaves a single holder, the card, which is
        // closed by hand below.
        Assert.Single(Holding(game.World));

        game.World.Find("UI_GET_EQ_1X")!.GetComponent<Draw_Weapon>()!.Desthis();
        game.Step();
        Assert.True(game.UiActive);
        Assert.Empty(Holding(game.World));
    }

    /// <summary>The popups on screen that still hold the gate.</summary>
    private static List<GateHold> Holding(World world)
    {
        var holding = new List<GateHold>();
        world.Visit(o =>
        {
            // A popup that is still in the world but has released its hold is not counted.
            if (o.GetComponent<GateHold>() is { Holding: true } g)
            {
                holding.Add(g);
            }
        });
        return holding;
    }
}
