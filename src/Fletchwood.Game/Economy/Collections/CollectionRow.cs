using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Game.Economy.Collections;

/// <summary>Which button a collection row shows: register it, raise it, or none (registered for good, at its top level, or a skin set).</summary>
internal enum CollectionAction : byte
{
    None,
    Register,
    LevelUp,
}

/// <summary>
/// One collection in its list. The family says what it asks and gives; the row draws that when it
/// first starts and each time it is shown again, and its buttons call the family's handlers.
/// </summary>
public abstract class CollectionRow : Component
{
    public const string EffectMessage = "UIEF_ON";

    private const int CollectionText = 342;
    private const float Dimmed = 0.6f;

    public int SCL_Numb;

    public bool FirstRun;

    internal CollectionRowView? View { get; set; }

    internal abstract CollectionSet Set { get; }

    public void SETUI()
    {
        if (View is not { } view)
        {
            return;
        }

        var set = Set;
        var n = SCL_Numb;
        var registered = set.Registered(n);
        var level = set.Level(n);
        var raising = registered && level < set.TopLevel;
        var places = set.Places(n, raising);
        var action = set is SkinSet ? CollectionAction.None : !registered ? CollectionAction.Register : raising ? CollectionAction.LevelUp : CollectionAction.None;
        var name = "no." + n + " " + LobbyReach.Text(CollectionText) + (registered && set.TopLevel > 0 ? " (Lv." + level + ")" : "");
        if (set is SkinSet)
        {
            name += " (" + places.Count(p => p.Enough) + "/" + places.Count + ")";
        }

        var counts = action != CollectionAction.None;
        view.Show(new CollectionLook(name, set.BonusLine(n), registered ? 1f : Dimmed, registered, places, counts, set is SkinSet, action,
            action == CollectionAction.Register ? set.CanRegister(n) : set.CanLevelUp(n)));
    }

    /// <summary>The effect laid on each place of the row.</summary>
    public void UIEF_ON(int efnumb)
    {
        if (this.Flash()?.LUMO_EFFECT is { } effects && (uint)efnumb < (uint)effects.Length && effects[efnumb] is { } template && View is { } view)
        {
            foreach (var place in view.PlaceObjects)
            {
                World.Instantiate(template, System.Numerics.Vector3.Zero, parent: place).Transform.LocalScale = System.Numerics.Vector3.One;
            }
        }
    }

    /// <summary>The row's button: register the collection, or raise it a level.</summary>
    internal void Press(CollectionAction action)
    {
        if (Lobby_Collection.instance is not { } controller)
        {
            return;
        }

        if (action == CollectionAction.Register)
        {
            Register(controller);
        }
        else if (action == CollectionAction.LevelUp)
        {
            LevelUp(controller);
        }
    }

    internal abstract void Register(Lobby_Collection controller);

    internal virtual void LevelUp(Lobby_Collection controller)
    {
    }

    protected override void Start()
    {
        FirstRun = true;
        SETUI();
    }

    protected override void OnEnable()
    {
        if (FirstRun)
        {
            SETUI();
        }
    }

    protected override bool OnMessage(string message, object? argument)
    {
        if (message != EffectMessage || argument is not int effect)
        {
            return false;
        }

        UIEF_ON(effect);
        return true;
    }
}

/// <summary>What a collection row shows.</summary>
internal sealed record CollectionLook(string Name, string Bonus, float BonusAlpha, bool Holds, IReadOnlyList<CollectionPlace> Places, bool Counts,
    bool Skins, CollectionAction Action, bool CanAct);
