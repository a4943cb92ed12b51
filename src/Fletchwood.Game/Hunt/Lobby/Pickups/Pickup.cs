using System.Collections;
using System.Numerics;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Hunt.Lobby.Registry;
using Fletchwood.Game.Hunt.Lobby.Seams;

namespace Fletchwood.Game.Hunt.Lobby.Pickups;

/// <summary>
/// What every pick-up shares: thrown, it waits on the ground, then it is magnetised and flies to
/// the collection point, and it is credited where an "ItemBox" trigger takes it.
/// </summary>
public abstract class Pickup : Component
{
    public Collider? Collider_2D;

    /// <summary>Grows while magnetised; the share of the way covered each frame is min(1, timer).</summary>
    public float timer = 2;

    public bool magnet;

    public GameObject? Target_Ob;

    protected Rigidbody? Body => GetComponent<Rigidbody>();

    /// <summary>Stops the physics and starts the flight; the collider becomes a trigger so the box can take it.</summary>
    public void MagActive()
    {
        if (Collider_2D is { } c)
        {
            c.IsTrigger = true;
        }

        if (Body is { } body)
        {
            body.Sleep();
            body.IsKinematic = true;
        }

        magnet = true;
    }

    protected override void Awake() => Collider_2D ??= GetComponent<Collider>();

    protected override void Start() => Target_Ob = World.FindByName(FightTags.GoldFormPos);

    protected override void Update()
    {
        if (!magnet || !GameObject.IsAlive(Target_Ob))
        {
            return;
        }

        timer += Time.DeltaTime;
        Transform.Position = Vector3.Lerp(Transform.Position, Target_Ob!.Transform.Position, MathF.Min(1, timer));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(FightTags.ItemBox) && !GameObject.IsDestroyed)
        {
            Collect();
        }
    }

    /// <summary>Credits the pick-up, makes its effect and removes it.</summary>
    protected abstract void Collect();

    /// <summary>Waits, then magnetises unless something did already.</summary>
    protected IEnumerator WaitGetGold(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (!magnet)
        {
            MagActive();
        }
    }

    /// <summary>The collection effect at the pick-up, turned as the pick-up is.</summary>
    protected void Effect(int index_) => ItemManager.instance?.MAKE_FX_GET_ITEM(index_, Transform.Position, Transform.Rotation);

    /// <summary>The collection effect upright, as its template stands (coins and heal orbs).</summary>
    protected void EffectUpright(int index_) => ItemManager.instance?.MAKE_FX_GET_ITEM(index_, Transform.Position, 0);

    protected static bool InLobby => State_Manager.Live is not { } s || s.State_GAME_ZUV == State_Manager.STATE_GAME.LOBBY;

    protected IBattleHaul? Battle => World.Services.TryGet<IBattleHaul>() is { } haul && haul is not Component { IsDestroyed: true } ? haul : null;

    protected static Player_Hero_Lobby? Hero => Player_Hero_Lobby.instance is { IsDestroyed: false } hero ? hero : null;
}
