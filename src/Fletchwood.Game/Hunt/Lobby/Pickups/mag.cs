using System.Numerics;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Hunt.Lobby.Pickups;

// The magnet keeps the name the templates know it by.
#pragma warning disable CS8981

/// <summary>A magnet for template pieces: once a "Mag" trigger touches it, it closes in on the hero's point.</summary>
public sealed class mag : Component
{
    public const string MagTag = "Mag";
    public const string PlayerPosName = "PlayerPos";

    /// <summary>The constant share of the way covered each frame.</summary>
    public float timer;

    public bool magnet;

    public GameObject? playerob;

    public bool EVERY_MAG;

    protected override void Start()
    {
        playerob = World.FindByName(PlayerPosName);
        magnet = EVERY_MAG;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(MagTag))
        {
            magnet = true;
        }
    }

    protected override void Update()
    {
        if (magnet && GameObject.IsAlive(playerob))
        {
            Transform.Position = Vector3.Lerp(Transform.Position, playerob!.Transform.Position, timer);
        }
    }
}
