using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Projectiles;

/// <summary>A spread: its payload's damage is shared out among the listed objects, each of which flies on its own.</summary>
public sealed class Bim_Shotgun : Component, IAttack
{
    public GameObject[] OB_BIMS = [];
    public float dam_up = 1;
    public float[] send_bim_data = Payload.New();

    private readonly List<IAttack?> attacks = [];

    public void SET_DAMAGE(float[] payload)
    {
        var n = Math.Max(1, OB_BIMS.Length);
        send_bim_data[Payload.Style] = payload[Payload.Style];
        send_bim_data[Payload.Damage] = payload[Payload.Damage] * dam_up / n;
        send_bim_data[Payload.CriPer] = payload[Payload.CriPer];
        send_bim_data[Payload.CriDam] = payload[Payload.CriDam];
        send_bim_data[Payload.Hit] = payload[Payload.Hit];
        foreach (var a in attacks)
        {
            a?.SET_DAMAGE(send_bim_data);
        }
    }

    /// <summary>A spread does not pass a magic arrow on: the magic arrow is spent for nothing.</summary>
    public void SET_MAGIC_ARROW()
    {
    }

    /// <summary>The pet, the summon and the turret hand their payload by name.</summary>
    protected override bool OnMessage(string message, object? argument) => IAttack.Take(this, message, argument);

    protected override void Awake()
    {
        foreach (var o in OB_BIMS)
        {
            attacks.Add(o.GetComponent<IAttack>());
        }
    }
}
