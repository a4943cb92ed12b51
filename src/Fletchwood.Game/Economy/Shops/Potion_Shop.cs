using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Economy.Videos;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Lobby.Seams;
using Fletchwood.Game.Lobby.Feedback.Widgets;
using Fletchwood.Game.Services.Ads;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>
/// The shop page of consumables: potions and magic arrows go into the hero's live stock (the next
/// save writes them), keys raise a dungeon mode's entries of the day. Each concern is a partial
/// file beside this one.
/// </summary>
public sealed partial class Potion_Shop : Component, ISaveRefresh, IPotionShopVideos
{
    public const int Potions = 4;

    public static Potion_Shop? instance;

    // The widgets that pop when bought, handed to the widget flashes when the shop starts.
    public UI_MOVE?[] UI_POTION_SCALE = new UI_MOVE?[Potions];
    public UI_MOVE? UI_MA_SCALE;
    public UI_MOVE?[] UI_KEY_SCALE = new UI_MOVE?[KeyModes];

    /// <summary>The key videos' countdown buttons.</summary>
    public readonly List<CooldownButton> Key_Videos = [];

    private const int KeyModes = 12;

    /// <summary>The live shop of the scene, or null.</summary>
    public static Potion_Shop? Live => instance is { IsDestroyed: false } s ? s : null;

    /// <summary>The fighting hero, whose stock the shop fills; none outside the lobby.</summary>
    private static Player_Hero_Lobby? Hero => Player_Hero_Lobby.instance is { IsDestroyed: false } h ? h : null;

    protected override void Awake()
    {
        instance = this;
        World.Services.Set(this);
        World.Services.Set<IPotionShopVideos>(this);
    }

    protected override void Start()
    {
        if (this.Flash() is { } flash)
        {
            Array.Copy(UI_POTION_SCALE, flash.UI_POTION_SHOP_SCALE, Potions);
            flash.UI_MA_SHOP_SCALE = UI_MA_SCALE;
            Array.Copy(UI_KEY_SCALE, flash.UI_KEY_SHOP_SCALE, Math.Min(KeyModes, flash.UI_KEY_SHOP_SCALE.Length));
        }

        Set_Sprite_Icon_Potion();
        SetUI_Potion();
        GameScript_ZUV.instance?.Save_Refreshers.Add(this);
    }

    protected override void OnDestroy()
    {
        GameScript_ZUV.instance?.Save_Refreshers.Remove(this);
        if (instance == this)
        {
            instance = null;
        }
    }

    public void After_Save(bool auto_bool) => SetUI_Potion();
}
