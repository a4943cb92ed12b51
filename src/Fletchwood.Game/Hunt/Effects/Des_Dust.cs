/*
 * Waits Des_Time seconds from Start, spawns the dust effect chosen by Index_Dust, then destroys
 * its own object.
 */
using System.Collections;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Effects;

/// <summary>After its life the object bursts into dust and goes.</summary>
public sealed class Des_Dust : Component
{
    public float Des_Time = 2f;
    public int Index_Dust;

    protected override void Start() => StartSequence(Burst());

    private IEnumerator Burst()
    {
        yield return Wait.Seconds(Des_Time);
        // Without a registry, or with an index outside the list, no dust appears, but the object
        // is still destroyed.
        if (this.Registry()?.FX_DUST_Destory is { } dust && Index_Dust >= 0 && Index_Dust < dust.Count)
        {
            World.Instantiate(dust[Index_Dust], Transform.Position);
        }

        World.Destroy(GameObject);
    }
}
