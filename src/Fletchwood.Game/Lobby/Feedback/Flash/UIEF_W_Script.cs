using System.Numerics;
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Lobby.Feedback.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.Flash;

/// <summary>
/// The lobby's widget feedback after a change: a flash at the finger, a pop of the widget that
/// changed and an effect laid on it. Screens register their widgets in the lists below. It
/// changes no game state.
/// </summary>
public sealed partial class UIEF_W_Script : Component
{
    public const int EquipmentKinds = 20;
    public const int ArrowSlots = 10;
    public const int Potions = 4;

    public static UIEF_W_Script? instance;

    public GameObject? POS_UP_LUMO;
    public GameObject? POS_UP;
    public GameObject? POS_EFFECT;
    public Template?[] UI_EFFECT = [];
    public Template?[] LUMO_EFFECT = [];
    public UI_MOVE?[] LVUP_UPGRADE_ABILITY = new UI_MOVE?[Rows.Ability];
    public UI_MOVE?[] UI_EQUIPMENT_SCALE = new UI_MOVE?[EquipmentKinds];
    public UI_MOVE?[] UI_TAP_ARROW_SCALE = new UI_MOVE?[ArrowSlots];
    public UI_MOVE?[] UI_POTION_SHOP_SCALE = new UI_MOVE?[Potions];
    public UI_MOVE? UI_MA_SHOP_SCALE;
    public UI_MOVE?[] UI_KEY_SHOP_SCALE = new UI_MOVE?[Rows.Keys];
    public UI_MOVE? UI_SKILL_SCALE;
    public UI_MOVE? UI_MAGIC_ARROW_SCALE;
    public UI_MOVE? UI_SKILL_POTION_SCALE;
    public UI_MOVE? UI_ICESTONE_SCALE;
    public UI_MOVE? UI_LIGHTSTONE_SCALE;
    public UI_MOVE? UI_DARKSTONE_SCALE;
    public UI_MOVE? UI_FIRESTONE_SCALE;

    protected override void Awake()
    {
        instance = this;
        World.Services.Set(this);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>The flash at the pointer, left under <see cref="POS_UP"/> where it was made.</summary>
    public void Make_UI_Effect(int efnum)
    {
        if (POS_EFFECT is null || At(UI_EFFECT, efnum) is not { } template)
        {
            return;
        }

        var p = Pointer();
        POS_EFFECT.Transform.Position = new Vector3(p, POS_EFFECT.Transform.Position.Z);
        var flash = Place(template, POS_EFFECT);
        if (POS_UP is not null)
        {
            flash.SetParent(POS_UP, worldPositionStays: true);
        }
    }

    /// <summary>Makes an effect a child of a widget, at its centre and at scale 1.</summary>
    private GameObject Place(Template template, GameObject on)
    {
        var o = World.Instantiate(template, Vector3.Zero, parent: on);
        o.Transform.LocalScale = Vector3.One;
        return o;
    }

    private GameObject? Lumo(int ef_index, UI_MOVE? widget) =>
        widget is { IsDestroyed: false } && At(LUMO_EFFECT, ef_index) is { } t ? Place(t, widget.GameObject) : null;

    private static void Pop(UI_MOVE? widget)
    {
        if (widget is { IsDestroyed: false })
        {
            widget.StarAnimation();
        }
    }

    private static T? At<T>(T?[] list, int i)
        where T : class => i >= 0 && i < list.Length ? list[i] : null;

    private Vector2 Pointer() =>
        World.Services.TryGet<InputQueue>()?.PointerPosition
        ?? World.GetSystem<PointerRouter>()?.Hovered?.CanvasCentre
        ?? Vector2.Zero;

    private static class Rows
    {
        public const int Ability = 101;
        public const int Keys = 12;
    }
}
