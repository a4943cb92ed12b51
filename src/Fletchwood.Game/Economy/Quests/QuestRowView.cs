/*
 * Builds the widgets of one quest row once, then redraws them from a QuestLook whenever the row
 * calls Show. The constructor places everything from the row's centre and keeps references to just
 * the widgets that change, so Show leaves the icon and the fixed labels alone. A press on the
 * claim button runs onClaim, which QuestPage binds to the row's QuestEnd.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Economy.Quests;

/// <summary>
/// A quest row in a well: the family's icon, the name, the progress bar with its count, the reward
/// in its cell, and the claim button, dimmed while the goal is short and replaced by a tick once done.
/// </summary>
internal sealed class QuestRowView : Element
{
    public const float Height = 118f;

    private static readonly Vector2 IconSize = new(60, 60);
    private static readonly Vector2 ClaimSize = new(136, 60);
    private static readonly Vector2 TickSize = new(48, 48);
    private const float RewardScale = 0.9f;
    private const float TextLeft = 96f;
    private const float RightPart = 300f;
    private const float RewardFromRight = 222f;
    private const float ClaimFromRight = 92f;
    private const float NameY = 20f;
    private const float BarY = -20f;
    private const float LineHeight = 30f;
    private const float BarHeight = 26f;

    private readonly Label name;
    private readonly Bar bar;
    private readonly ItemCell reward;
    private readonly ActionButton claim;
    private readonly GameObject done;

    public QuestRowView(float width, string icon, Action onClaim)
        : base("row")
    {
        var half = width / 2f;
        // QuestPage gives the list the full Height per row, so a well shorter by one gap keeps
        // neighbouring wells apart.
        Add(new Well(new Vector2(width, Height - Spacing.Gap)));
        Chrome.Picture(Object, "icon", icon, IconSize, new Vector2(-half + (TextLeft / 2f), 0));
        // The text takes what the icon strip and the right part leave. At a width of 700 it is 700
        // - 96 - 300 = 304 wide and centred on -350 + 96 + 152 = -102, so it ends at 50, where the
        // right part begins.
        var textWidth = width - TextLeft - RightPart;
        var textX = -half + TextLeft + (textWidth / 2f);
        name = Chrome.Text(Object, "name", "", TypeScale.Body, new Vector2(textWidth, LineHeight), new Vector2(textX, NameY), align: TextAlign.Left);
        bar = new Bar(BarKind.Stage, new Vector2(textWidth, BarHeight)).At(textX, BarY).Named("bar");
        Add(bar);
        reward = new ItemCell().At(half - RewardFromRight, 0).Named("reward");
        reward.Transform.LocalScale = new Vector3(RewardScale, RewardScale, 1);
        reward.Button.HitEnabled = false;
        Add(reward);
        claim = new ActionButton("", Tone.Confirm, onClaim, ClaimSize).At(half - ClaimFromRight, 0).Named("claim");
        ShellLabel.On(claim.Label, QuestText.Claim);
        Add(claim);
        done = Object.AddChild(new GameObject("done"));
        // The tick stands on the claim button's own spot, so the two must not show together.
        done.Transform.LocalPosition = new Vector3(half - ClaimFromRight, 0, 0);
        Chrome.Picture(done, "tick", "icon_check", TickSize, new Vector2(0, 10));
        ShellLabel.On(Chrome.Text(done, "text", "", TypeScale.Caption, new Vector2(ClaimSize.X, 22), new Vector2(0, -24)), QuestText.Done);
    }

    public void Show(QuestLook look)
    {
        LobbyReach.Say(name, look.Name);
        LobbyReach.Say(bar.Label, look.Value);
        bar.Value = look.Fill;
        reward.Icon.Name = look.RewardIcon;
        reward.Rarity = look.RewardRarity;
        reward.Count.Text = look.RewardCount;
        // An empty icon name means no reward to picture, and hides the whole cell with its count.
        reward.Object.SetActive(look.RewardIcon.Length > 0);
        // Short shows the button disabled, Ready enables it, and Done hides it and shows the tick
        // instead.
        claim.Object.SetActive(look.Mark != QuestMark.Done);
        claim.Disabled = look.Mark != QuestMark.Ready;
        done.SetActive(look.Mark == QuestMark.Done);
    }
}
