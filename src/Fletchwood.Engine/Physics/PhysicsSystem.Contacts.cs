/*
 * Finds overlaps that are new in a fixed step, then reports them. FindContacts compares pairs of
 * live colliders and queues those not already touching; Dispatch then sends the queue. Sending
 * waits until the pairs are done because handlers may destroy or switch off colliders. The step
 * number, advanced beforehand, separates contacts renewed now from old ones.
 */
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Physics;

/// <summary>Finding the overlaps that began in this step and telling both sides.</summary>
public sealed partial class PhysicsSystem
{
    private const int InitialCapacity = 64;

    private readonly List<Entry> entered = [];
    private Collider[] live = new Collider[InitialCapacity];
    private Shape[] shapes = new Shape[InitialCapacity];

    private void FindContacts()
    {
        var count = 0;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.IsLive)
            {
                continue;
            }

            // Both arrays share one index, so they grow together, 64 to 128.
            if (count == live.Length)
            {
                Array.Resize(ref live, count * 2);
                Array.Resize(ref shapes, count * 2);
            }

            live[count] = c;
            c.BuildShape(ref shapes[count]);
            count++;
        }

        entered.Clear();
        for (var i = 0; i < count; i++)
        {
            var a = live[i];
            for (var j = i + 1; j < count; j++)
            {
                var b = live[j];
                if (a.Layer != b.Layer || (!a.IsTrigger && !b.IsTrigger) || a.GameObject == b.GameObject
                    || !shapes[i].Overlaps(shapes[j]))
                {
                    continue;
                }

                // A known pair is only restamped, on both sides, so DropStale keeps it and no
                // second enter is queued.
                if (a.Touches(b, step))
                {
                    b.Touches(a, step);
                    continue;
                }

                a.AddContact(b, step);
                b.AddContact(a, step);
                entered.Add(new Entry(a, a.Generation, b, b.Generation));
            }
        }

        // Pairs that parted still carry an older step and go here, so meeting again counts as a
        // new entry.
        for (var i = 0; i < count; i++)
        {
            live[i].DropStale(step);
            live[i] = null!;
        }
    }

    /// <summary>
    /// Each side hears of the other, the earlier-made first. A side that was destroyed or switched
    /// off meanwhile (by an earlier handler) takes part no more.
    /// </summary>
    private void Dispatch(World world)
    {
        for (var i = 0; i < entered.Count; i++)
        {
            var e = entered[i];
            if (e.Current)
            {
                world.SendTriggerEnter(e.A.GameObject, e.B);
            }

            if (e.Current)
            {
                world.SendTriggerEnter(e.B.GameObject, e.A);
            }
        }

        entered.Clear();
    }

    /// <summary>
    /// Generations are noted when queued: a collider switched off and on again is live, but its
    /// count has moved, say from 3 to 4, so the entry lapses.
    /// </summary>
    private readonly record struct Entry(Collider A, int GenerationA, Collider B, int GenerationB)
    {
        public bool Current => A.IsLive && B.IsLive && A.Generation == GenerationA && B.Generation == GenerationB;
    }
}
