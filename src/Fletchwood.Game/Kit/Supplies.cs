using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Kit;

/// <summary>A supply slot (potions): the icon and the count; while active a dark pie and the seconds left; empty, dim.</summary>
public sealed class SupplySlot : KitElement
{
    public const float EmptyAlpha = 0.5f;
    private static readonly Vector2 IconSize = new(48, 48);
    private readonly Cooldown cooldown;

    public SupplySlot(string icon, Action? onClick = null)
        : base("slot", Spacing.Slot, new Button { OnClick = onClick })
    {
        Button = (Button)Root;
        Chrome.Add(Object, "chrome", "slot", Body, ChromeArt.Slot);
        var at = new Vector2(-19, 0);
        Icon = Chrome.Picture(Object, "icon", icon, IconSize, at);
        cooldown = new Cooldown(Object, IconSize + new Vector2(6), at, TypeScale.Caption with { Size = 17, Colour = Palette.KeyNumber });
        Count = Chrome.Text(Object, "count", "", TypeScale.Button with { Size = 21 }, new Vector2(40, 30), new Vector2(21, 0));
    }

    public Button Button { get; }

    public Sprite Icon { get; }

    public Label Count { get; }

    public void SetCount(int count)
    {
        Count.Text = count.ToString(CultureInfo.InvariantCulture);
        Button.Alpha = count > 0 ? 1f : EmptyAlpha;
    }

    /// <summary>Shows the share of the cooldown left (0 hides it) and its text ("14s").</summary>
    public void SetCooldown(float share, string text) => cooldown.Set(share, text);
}

/// <summary>
/// A round skill button in its gold ring. Cooling, a dark pie at 62% with the seconds left; charging
/// (a gauge that fills by use), the same cover over what is still missing, an orange arc round the
/// ring for what is filled, and what is left to go; ready, it glows.
/// </summary>
public sealed class SkillButton : KitElement
{
    private static readonly Vector2 IconSize = new(60, 60);
    private static readonly Vector2 GlowSize = new(124, 124);
    private static readonly Vector2 SparkleSize = new(22, 22);
    private readonly Cooldown cooldown;
    private readonly GameObject glow;
    private readonly GameObject sparkle;
    private readonly Sprite charge;

    public SkillButton(string icon, Action? onClick = null)
        : base("skill", Spacing.Skill, new Button { OnClick = onClick })
    {
        Button = (Button)Root;
        glow = Chrome.Picture(Object, "glow", "skill-glow", GlowSize).GameObject;
        Chrome.Add(Object, "ring", "skill-ring", Body, ChromeArt.SkillRing, sliced: false);
        charge = Chrome.Add(Object, "charge", "skill-ring", Body, ChromeArt.SkillRing, sliced: false);
        charge.Style = SpriteStyle.Filled;
        charge.FillMode = FillMode.Radial360;
        charge.Colour = Palette.MarkOrange;
        Icon = Chrome.Picture(Object, "icon", icon, IconSize);
        sparkle = Chrome.Picture(Object, "sparkle", "sparkle", SparkleSize, Body * 0.34f).GameObject;
        cooldown = new Cooldown(Object, new Vector2(66, 66), Vector2.Zero, TypeScale.Title with { Size = 27 });
        SetCooldown(0f, "");
    }

    public Button Button { get; }

    public Sprite Icon { get; }

    /// <summary>Whether the last state shown was the charging one.</summary>
    public bool Charging => charge.GameObject.ActiveSelf;

    /// <summary>Shows the share of the cooldown left and its seconds; at 0 the skill glows ready.</summary>
    public void SetCooldown(float share, string text)
    {
        cooldown.Set(share, text, share > 0f);
        charge.GameObject.SetActive(false);
        Ready(share <= 0f);
    }

    /// <summary>
    /// Shows a gauge filled to <paramref name="filled"/> (0 to 1) and what is left to fill it; an empty
    /// gauge is charging too, never ready.
    /// </summary>
    public void SetCharging(float filled, string text)
    {
        var share = Math.Clamp(filled, 0f, 1f);
        cooldown.Set(1f - share, text, true);
        charge.FillAmount = share;
        charge.GameObject.SetActive(true);
        Ready(false);
    }

    private void Ready(bool ready)
    {
        glow.SetActive(ready);
        sparkle.SetActive(ready);
    }
}

/// <summary>The dark pie and its seconds over a supply or a skill.</summary>
internal sealed class Cooldown
{
    public const float PieAlpha = 0.62f;
    private readonly Sprite pie;
    private readonly Label seconds;

    public Cooldown(GameObject parent, Vector2 size, Vector2 at, TextStyle style)
    {
        pie = Chrome.Picture(parent, "cooldown", "pie", size, at);
        pie.Style = SpriteStyle.Filled;
        pie.FillMode = FillMode.Radial360;
        pie.Colour = Rgba.FromHex(0x100C26, PieAlpha);
        // A sibling, not a child: under the pie it would take on the pie's dark tint.
        seconds = Chrome.Text(parent, "seconds", "", style, size, at);
        Set(0f, "", false);
    }

    public void Set(float share, string text) => Set(share, text, share > 0f);

    /// <summary>The pie at <paramref name="share"/> and the text, or neither.</summary>
    public void Set(float share, string text, bool shown)
    {
        pie.FillAmount = share;
        seconds.Text = text;
        pie.GameObject.SetActive(shown && share > 0f);
        seconds.GameObject.SetActive(shown);
    }
}
