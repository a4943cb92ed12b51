using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Enemies;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Hunt.Lobby.Seams;

namespace Fletchwood.Game.Hunt.Lobby.Hud;

/// <summary>A wallet label that pops when its amount grows.</summary>
public enum WalletPop
{
    Gold,
    Gem,
    Ruby,
    Bcoin,
}

/// <summary>
/// The hunt's HUD: the parts the lobby controller refreshes, and the hero's buttons and quiver,
/// which it redraws each frame while the main view shows the hunt.
/// </summary>
public sealed class LobbyHud : Component
{
    private const float PopScale = 1.25f;
    private const float PopSeconds = 0.12f;

    public readonly TopBarHud TopBar = new();
    public readonly ChapterHud Chapter = new();
    public readonly BossPanelHud BossPanel = new();
    public readonly ConditionIconsHud Conditions = new();
    public readonly HeroButtonsHud Buttons = new();
    public readonly QuiverHud Quiver = new();

    /// <summary>The labels that pop, by <see cref="WalletPop"/>.</summary>
    public readonly Widget?[] Ani_Labels = new Widget?[4];

    private int[]? quiverShown;

    public static Player_Hero_Lobby? Hero => Player_Hero_Lobby.instance is { IsDestroyed: false } hero ? hero : null;

    public void Pop(WalletPop which)
    {
        if (Ani_Labels[(int)which] is { } label)
        {
            label.Transform.LocalScale = new System.Numerics.Vector3(PopScale, PopScale, 1);
            label.Transform.ScaleTo(1, PopSeconds, Easing.OutBack);
        }
    }

    protected override void Update()
    {
        if (Hero is not { } hero || this.Neighbour<IHuntPanels>() is { State_All: not GameScript_ZUV.MainRoot })
        {
            return;
        }

        if (quiverShown is null || !quiverShown.AsSpan().SequenceEqual(hero.Index_Arrow))
        {
            quiverShown = [.. hero.Index_Arrow];
            Quiver.SetUI_Arrow_Game(hero, HuntRules.Book);
        }

        Buttons.Stream_Skill_UI(hero);
        Quiver.SetUI_Stream_Arrow(hero);
        Buttons.SetUI_Btns_ONOFF(!(GameScript_ZUV.instance?.Bool_Boss_Batteing ?? false));
    }
}
