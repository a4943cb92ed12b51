/*
 * Lets the player claim level rewards from two goal packs that share one set of private helpers. A
 * press goes through Claim_Goal, which tests the goal with Goal_Open, marks it claimed in the
 * lobby record, grants it, saves and redraws. Draw_Goals reads the same levels and claimed flags,
 * so the buttons and the claim test must change together. SetUI_Shop runs the redraw at start and
 * after saves.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>The two level goal packs: once their pack is granted, five rewards that open at hero levels.</summary>
public sealed partial class Shop_Script
{
    private const int GoalLabelText = 382;

    /// <summary>
    /// Hero level each goal needs, also handed out through IGoalPackLevels; an entry left at 0
    /// counts as reached from level 0.
    /// </summary>
    public int[] GOAL_LV = new int[GoalPack.Rewards];
    public int[] GOAL2_LV = new int[GoalPack.Rewards];

    public Label?[] Label_Name_Goal_Lvpack = new Label?[GoalPack.Rewards];
    public ActionButton?[] BTN_GOALPACK_GET = new ActionButton?[GoalPack.Rewards];
    public GameObject?[] BTN_GOALPACK_GET_END = new GameObject?[GoalPack.Rewards];
    public GameObject?[] BTN_GOALPACK_LOCKED = new GameObject?[GoalPack.Rewards];
    public Label?[] Label_Name_Goal_Lvpack2 = new Label?[GoalPack.Rewards];
    public ActionButton?[] BTN_GOALPACK2_GET = new ActionButton?[GoalPack.Rewards];
    public GameObject?[] BTN_GOALPACK2_GET_END = new GameObject?[GoalPack.Rewards];
    public GameObject?[] BTN_GOALPACK2_LOCKED = new GameObject?[GoalPack.Rewards];

    public void get_reward_goalpack(int numb) => Claim_Goal(GoalPack.First, GOAL_LV, numb);

    public void get_reward_goalpack2(int numb) => Claim_Goal(GoalPack.Second, GOAL2_LV, numb);

    /// <summary>Goal reward <paramref name="numb"/> of the first pack can be claimed now: what its claim button shows.</summary>
    public bool Goal_Open(int numb) => Goal_Open(GoalPack.First, GOAL_LV, numb);

    public bool Goal2_Open(int numb) => Goal_Open(GoalPack.Second, GOAL2_LV, numb);

    public void Check_GoalPack_UI()
    {
        Draw_Goals(GoalPack.First, GOAL_LV, Label_Name_Goal_Lvpack, BTN_GOALPACK_GET, BTN_GOALPACK_GET_END, BTN_GOALPACK_LOCKED);
        Draw_Goals(GoalPack.Second, GOAL2_LV, Label_Name_Goal_Lvpack2, BTN_GOALPACK2_GET, BTN_GOALPACK2_GET_END, BTN_GOALPACK2_LOCKED);
    }

    /// <summary>
    /// The range test must precede both array reads, so a bad number gives false instead of
    /// throwing. With a goal at level 20, level 19 is refused and level 20 passes until its claimed
    /// flag is set.
    /// </summary>
    private static bool Goal_Open(GoalPack pack, int[] levels, int numb)
    {
        var d = LobbyReach.Record;
        return pack.Unlocked(d) && numb >= 0 && numb < levels.Length && d.playerLevel >= levels[numb] && !pack.Claimed(d)[numb];
    }

    private void Claim_Goal(GoalPack pack, int[] levels, int numb)
    {
        if (!LobbyReach.UiActive || !Goal_Open(pack, levels, numb))
        {
            return;
        }

        // The flag is set before the save, so the save that keeps the goods also keeps the claim,
        // and a second press fails Goal_Open.
        pack.Claimed(LobbyReach.Record)[numb] = true;
        var reward = pack.Reward(numb);
        reward.Grant(ShopReach.Wallet, LobbyReach.Rules);
        ShopReach.Wallet.PlayerData_Save();
        Check_GoalPack_UI();
        // Every goal reward must hold at least one ticket, or this index throws after the goods
        // are saved. The zeros stand for no second ticket, as in Show.
        var (box, count) = reward.Tickets[0];
        this.Messages()?.SystemMessage_Get_Item_Pack(reward.Gems, reward.Gold, box, count, 0, 0);
    }

    private static void Draw_Goals(GoalPack pack, int[] levels, Label?[] names, ActionButton?[] claims, GameObject?[] claimed, GameObject?[] locked)
    {
        var d = LobbyReach.Record;
        var word = ShopTexts.Say(GoalLabelText);
        for (var i = 0; i < GoalPack.Rewards; i++)
        {
            names[i]?.Text = "[LV." + levels[i] + "] " + word;
            var reached = d.playerLevel >= levels[i];
            var done = pack.Claimed(d)[i];
            // Exactly one of the three states holds: below the level locked, then claimable, then
            // claimed.
            locked[i]?.SetActive(!reached);
            claimed[i]?.SetActive(reached && done);
            if (claims[i] is { } claim)
            {
                claim.Object.SetActive(reached && !done);
                // A reached goal of a pack not yet unlocked keeps its button visible but disabled,
                // matching the refusal in Goal_Open.
                claim.Disabled = !pack.Unlocked(d);
            }
        }
    }
}
