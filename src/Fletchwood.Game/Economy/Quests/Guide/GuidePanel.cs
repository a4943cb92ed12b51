using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Unlocks;

namespace Fletchwood.Game.Economy.Quests.Guide;

/// <summary>
/// The guide quest's panel on the lobby's main view, above the quiver: the step, its task with
/// its count, and its reward, which is the claim button once the task is done. It folds into a
/// small tab. Returns the controller, to be placed in the scene after the shell's controllers.
/// </summary>
public static class GuidePanel
{
    /// <summary>Standing on the quiver's panel, low enough to leave the hero's bars above it in view.</summary>
    private static readonly Vector2 At = new(-170, -243);
    private static readonly Vector2 Card = new(340, 80);
    private static readonly Vector2 Reward = new(92, 60);
    private static readonly Vector2 FoldSize = new(40, 36);
    private static readonly Vector2 TabSize = new(132, 48);
    private static readonly Vector2 RewardIcon = new(34, 34);
    private const float StepHeight = 22f;
    private const float NameLines = 46f;

    public static GameObject Build(GameObject main, Lobby_Unlock_UI_Script unlocks)
    {
        var controller = new GameObject("FastQuest");
        var guide = controller.Add(new FastQuest());
        var holder = main.AddChild(new GameObject("guide"));
        holder.Transform.LocalPosition = new Vector3(At, 0);
        unlocks.BTN_FASTQUEST = holder;

        var open = new Panel(Card).Named("open");
        holder.AddChild(open.Object);
        var half = Card / 2f;
        var textWidth = Card.X - Reward.X - FoldSize.X - (4 * Spacing.Gap);
        var textX = -half.X + Spacing.Gap + (textWidth / 2f);
        guide.Label_Quest_Step = Chrome.Text(open.Object, "step", "", TypeScale.Caption with { Colour = Palette.KeyNumber }, new Vector2(textWidth, StepHeight),
            new Vector2(textX, half.Y - Spacing.Gap - (StepHeight / 2f)), align: TextAlign.Left);
        guide.Label_Quest_Name = Chrome.Text(open.Object, "name", "", TypeScale.Body with { Size = 18 }, new Vector2(textWidth, NameLines),
            new Vector2(textX, half.Y - Spacing.Gap - StepHeight - (NameLines / 2f) + 2f), LabelFit.WrapShrink, TextAlign.Left);
        var rewardX = half.X - Spacing.Gap - (Reward.X / 2f);
        guide.BTN_REWARD_ON = RewardButton(open, guide, rewardX, Tone.Confirm, out var icon, out var amount).Object;
        guide.Sprite_Icon_Quest = icon;
        guide.Label_Quest_Reward = amount;
        var off = RewardButton(open, guide, rewardX, Tone.Neutral, out var offIcon, out var offAmount);
        off.Disabled = true;
        guide.BTN_REWARD_OFF = off.Named("reward_off").Object;
        guide.OB_RED_ICON = new Badge().At(rewardX + (Reward.X / 2f) - 6, (Reward.Y / 2f) - 4).Object;
        open.Add(guide.OB_RED_ICON);
        // Left of the reward, on the step's line, clear of the reward's red dot.
        var fold = new ActionButton("-", Tone.Neutral, () => guide.toopenclose(FastQuest.Folded), FoldSize)
            .At(rewardX - (Reward.X / 2f) - Spacing.Gap - (FoldSize.X / 2f), half.Y - Spacing.Gap - (FoldSize.Y / 2f)).Named("fold");
        open.Add(fold);
        guide.UI_INVENS_OPEN = open.Object;

        var tab = new ActionButton("", Tone.Neutral, () => guide.toopenclose(FastQuest.Open), TabSize).At((TabSize.X - Card.X) / 2f, 0).Named("folded");
        holder.AddChild(tab.Object);
        guide.UI_INVENS_CLOSE = tab.Object;
        guide.Label_Quest_Step_Folded = tab.Label;
        guide.Sprite_Icon_Quest_Off = offIcon;
        guide.Label_Quest_Reward_Off = offAmount;
        return controller;
    }

    private static ActionButton RewardButton(Panel card, FastQuest guide, float x, Tone tone, out Sprite icon, out Label amount)
    {
        var button = new ActionButton("", tone, guide.toget_reward, Reward).At(x, 0).Named("reward");
        icon = Chrome.Picture(button.Face, "icon", null, RewardIcon, new Vector2(0, 10));
        amount = Chrome.Text(button.Face, "amount", "", TypeScale.Price, new Vector2(Reward.X - Spacing.Gap, 22), new Vector2(0, -14));
        card.Add(button);
        return button;
    }
}
