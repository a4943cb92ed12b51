/*
 * Runs an equipment drop from throw to collection. A Set_Eq message gives it type, index, rarity
 * and looks, and Start throws it and finds the collection point. Unlike the thrown and tossed
 * pick-ups it starts no timed flight: a touch message calls MagActive, the base Update then moves
 * it, and the ItemBox trigger leads to Collect.
 */
using System.Collections;
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Hunt.Lobby.Registry;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Hunt.Lobby.Pickups;

/// <summary>A found piece of equipment in the battle: it lies where it fell until the player taps it.</summary>
public sealed class Item_Chest : Pickup
{
    public const string TouchMessage = "totouch_item";

    private const int ThrowXMin = -100;
    private const int ThrowXMax = 0;
    private const int ThrowYMin = 100;
    private const int ThrowYMax = 300;
    private const float WaitSeconds = 2.5f;

    // Looks: 0 a material, 2 a charm, 3 an artifact, 4 an adventurer, 1 any other kind.
    private const int LookMaterial = 0;
    private const int LookGear = 1;
    private const int LookCharm = 2;
    private const int LookArtifact = 3;
    private const int LookAdventurer = 4;

    public Transform? TargetPos;

    public int This_Type;

    public int Thie_Index = 1;

    public int This_Numb = 1;

    public int Rare = 1;

    public GameObject?[] OB_TYPE = [];

    public GameObject?[] OB_STAR = [];

    public GameObject?[] OB_STAR_CHEST = [];

    public IColoured?[] Sprite_Eq = [];

    public IColoured? Sprite_Glow;

    public Vector2 Vec2;

    /// <summary>
    /// The base starts timer at 2, which covers the whole way in one frame. From 0 the share grows
    /// with the time in flight, so after half a second a frame covers half of what is left.
    /// </summary>
    public Item_Chest() => timer = 0;

    public void Set_Eq(int type, int index)
    {
        This_Type = type;
        Thie_Index = index;
        This_Numb = 1;
        // The rule book takes index before type, the reverse of this method's own order, and Book
        // throws when no rule book is up.
        Rare = HuntRules.Book.Get_Rare_Equipment(index, type);
        Set_Star_Ob(Rare);
        Set_Type(type);
    }

    public void totouch_item()
    {
        // A second tap during the flight changes nothing.
        if (!magnet)
        {
            MagActive();
        }
    }

    /// <summary>
    /// Only starts the flight, without asking whether it is already under way; the removal itself
    /// happens in Collect.
    /// </summary>
    public void Destory_This() => MagActive();

    /// <summary>Waits, then flies by itself; nothing starts it.</summary>
    public IEnumerator WaitGetItme()
    {
        yield return Wait.Seconds(WaitSeconds);
        MagActive();
    }

    protected override void Start()
    {
        // The base looks up Target_Ob, so it must run before TargetPos is read from it.
        base.Start();
        var random = this.RandomSource();
        Vec2 = new Vector2(random.Range(ThrowXMin, ThrowXMax), random.Range(ThrowYMin, ThrowYMax));
        Body?.AddForce(Vec2);
        TargetPos = Target_Ob?.Transform;
    }

    protected override bool OnMessage(string message, object? argument)
    {
        switch (message)
        {
            // The pair is type, then index. A shorter array matches no case and the message is
            // reported as unhandled.
            case ItemManager.SetEqMessage when argument is int[] { Length: >= 2 } pair:
                Set_Eq(pair[0], pair[1]);
                return true;
            case TouchMessage:
                totouch_item();
                return true;
            default:
                return false;
        }
    }

    protected override void Collect()
    {
        // The hero shows and receives the find through its popup call; without a living hero only
        // the effect and the removal run.
        Hero?.GetItem_UI_Popup(This_Type, Thie_Index);
        Effect(0);
        World.Destroy(GameObject);
    }

    private void Set_Star_Ob(int rare)
    {
        // A rarity outside a list leaves that list's looks all hidden, because ShowOnly hides
        // before it shows.
        Looks.ShowOnly(OB_STAR, rare);
        Looks.ShowOnly(OB_STAR_CHEST, rare);
        var colour = HuntRules.Book.Get_Color_By_Star(rare);
        if (Sprite_Glow is { } glow)
        {
            glow.Colour = colour;
        }

        foreach (var s in Sprite_Eq)
        {
            if (s is not null)
            {
                s.Colour = colour;
            }
        }
    }

    /// <summary>
    /// Turns an equipment type into a position in OB_TYPE, so the order of that array must follow
    /// the Look constants; a type not named here gets the gear look.
    /// </summary>
    private void Set_Type(int type) => Looks.ShowOnly(OB_TYPE, type switch
    {
        EQ_TYPE.MATERIAL => LookMaterial,
        EQ_TYPE.CHARM => LookCharm,
        EQ_TYPE.ARTIFACT => LookArtifact,
        EQ_TYPE.ADVENTURER => LookAdventurer,
        _ => LookGear,
    });
}
