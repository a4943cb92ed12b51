using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Lobby.Tutorials;

/// <summary>
/// The template of the level-up popup, drawn in the popups layer. The levels, the gains and the
/// unlock line hang from the top edge; a level that brings no reward yet gets a shorter panel, so
/// that no empty well of space sits where the rewards would be.
/// </summary>
public static class LevelUpTemplate
{
    private static readonly Vector2 Body = new(560, 660);
    private static readonly Vector2 Compact = new(560, 440);
    private static readonly Vector2 Tile = new(150, 150);
    private static readonly Vector2 TileIcon = new(78, 78);
    private static readonly Vector2 Button = new(240, 70);
    private static readonly Vector2 Number = new(150, 90);

    /// <summary>Turns the upward arrow to point from the old level to the new, in degrees.</summary>
    private const float QuarterTurnRight = -90f;

    public static readonly Template Template = new("levelup", Build);

    private static GameObject Build()
    {
        var up = new UI_LV_Up();
        var (root, popup) = PopupShell.Make("levelup", up, Body);
        ShellLabel.On(popup.Frame.Title!, ShellText.LevelUp);
        Chrome.Style(popup.Frame.Title!, TypeScale.Title with { Colour = Palette.KeyNumber });
        var head = new Element("head");
        popup.Add(head);
        Levels(head, up);
        Gains(head, up);
        Rewards(popup, head, up);
        var close = new ActionButton("", Tone.Confirm, up.DesThis, Button).Named("continue");
        ShellLabel.On(close.Label, ShellText.Continue);
        popup.Add(close);
        up.ACTIVE_OB = close.Object;
        root.Add(new LevelUpFit { Up = up, Frame = popup.Frame, Head = head, Continue = close.Object });
        return root;
    }

    /// <summary>Where the top edge and the close button stand in a panel of this body.</summary>
    internal static (float Head, float Continue) Edges(Vector2 body) =>
        (body.Y / 2f, -(body.Y / 2f) + Spacing.Padding + 10 + (Button.Y / 2f));

    /// <summary>The panel of the rewards shown: the full one while any reward row is, else the short one.</summary>
    internal static Vector2 BodyFor(bool rewards) => rewards ? Body : Compact;

    private static void Levels(Element head, UI_LV_Up up)
    {
        var row = new Element("levels").At(0, -140);
        var numbers = TypeScale.Critical with { Colour = Palette.KeyNumber };
        up.Label_Now_Lv = Chrome.Text(row, "now", "", numbers with { Colour = Palette.Muted }, Number, new Vector2(-120, 0));
        Chrome.Picture(row, "arrow", "icon_up", new Vector2(56, 56)).Transform.LocalRotation = QuarterTurnRight;
        up.Label_Next_Lv = Chrome.Text(row, "next", "", numbers, Number, new Vector2(120, 0));
        head.Add(row);
    }

    private static void Gains(Element head, UI_LV_Up up)
    {
        var row = new Element("gains").At(0, -230);
        var box = new Vector2(220, 34);
        up.Label_Hp_Up = Chrome.Text(row, "hp", "", TypeScale.Body with { Colour = Palette.Bonus }, box, new Vector2(-115, 0));
        up.Label_Weight_Up = Chrome.Text(row, "weight", "", TypeScale.Body with { Colour = Palette.Bonus }, box, new Vector2(115, 0));
        head.Add(row);
    }

    private static void Rewards(Popup popup, Element head, UI_LV_Up up)
    {
        up.Label_Unlock = Chrome.Text(head.Object, "unlock", "", TypeScale.Title with { Size = 28, Colour = Palette.KeyNumber }, new Vector2(Body.X - 60, 40), new Vector2(0, -278));
        var rewards = popup.Frame.Object.AddChild(new GameObject("rewards"));
        up.OB_REWARDS = rewards;
        var heading = Chrome.Text(rewards, "heading", "", TypeScale.Button, new Vector2(Body.X - 60, 34), new Vector2(0, 6));
        ShellLabel.On(heading, ShellText.LevelRewards);
        var row = new Row(gap: Spacing.Padding).At(0, -110).Named("tiles");
        // The box glows and is framed in the colour of its rarity.
        var box = Reward(row, "box", out var icon, out var count, tile =>
        {
            up.Sprite_Glow_Box = Chrome.Picture(tile, "glow", "skill-glow", Tile * 0.9f, new Vector2(0, 14));
            up.Sprite_Get_Box_Frame[0] = Chrome.Add(tile, "frame", "cell-ring", Tile - new Vector2(16), ChromeArt.Cell, sliced: false);
            up.Sprite_Get_Box_Frame[1] = Chrome.Add(tile, "frame2", "cell-ring", Tile - new Vector2(40), ChromeArt.Cell, sliced: false);
        });
        up.OB_GET_BOX = box;
        up.Sprite_Get_Mat = icon;
        up.Label_Get_Mat_Numb = count;
        var potions = Reward(row, "potions", out var potionIcon, out var potionText);
        potionIcon.Name = "po0_3";
        ShellLabel.On(potionText, ShellText.PotionsRefilled);
        up.OB_POTION_FULL = potions;
        var arrows = Reward(row, "magicarrows", out var arrowIcon, out var arrowCount);
        arrowIcon.Name = "icon_volley";
        up.OB_MAGICARROW = arrows;
        up.Label_Get_Magic_Arrow = arrowCount;
        rewards.AddChild(row.Object);
    }

    /// <summary>A reward tile: a well with the reward's picture and a caption under it.</summary>
    private static GameObject Reward(Row row, string name, out Sprite icon, out Label caption, Action<GameObject>? behind = null)
    {
        var tile = new Well(Tile).Named(name);
        behind?.Invoke(tile.Object);
        icon = Chrome.Picture(tile.Object, "icon", null, TileIcon, new Vector2(0, 14));
        caption = Chrome.Text(tile.Object, "caption", "", TypeScale.Caption with { Size = 17 }, new Vector2(Tile.X - 12, 34), new Vector2(0, -(Tile.Y / 2f) + 22), LabelFit.WrapShrink);
        row.Add(tile);
        return tile.Object;
    }
}

/// <summary>Gives the level-up popup the panel its reward rows need, as the popup fills them in.</summary>
internal sealed class LevelUpFit : Component
{
    private bool? fitted;

    public required UI_LV_Up Up { get; init; }

    public required Panel Frame { get; init; }

    public required GameObject Head { get; init; }

    public required GameObject Continue { get; init; }

    protected override void Start() => Apply();

    protected override void Update() => Apply();

    private void Apply()
    {
        var rewards = Up.OB_REWARDS?.ActiveSelf ?? false;
        if (fitted == rewards)
        {
            return;
        }

        fitted = rewards;
        var body = LevelUpTemplate.BodyFor(rewards);
        Frame.Resize(body);
        var (head, close) = LevelUpTemplate.Edges(body);
        Head.Transform.LocalPosition = new Vector3(0, head, 0);
        Continue.Transform.LocalPosition = new Vector3(0, close, 0);
    }
}
