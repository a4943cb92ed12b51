/*
 * Checks which colliders report touching, how often and in what order. Box and Circle go through
 * Make, which spawns an object with a collider and a Probe. The probe's handler adds
 * "hearer<-other" to the shared heard list, and tests step the world and compare that list.
 * Colliders made here are triggers unless a test clears IsTrigger, and the order of the Make calls
 * decides the expected order of entries.
 */
using System.Numerics;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Tests.Scenes;

namespace Fletchwood.Engine.Tests.Physics;

/// <summary>Trigger entries: once per overlap, in a stable order, and safe while handlers change the world.</summary>
public sealed class ContactTests
{
    private readonly World world = new();
    private readonly List<string> heard = [];

    [Fact]
    public void Objects_that_appear_overlapping_hear_of_each_other_once_even_if_neither_moves()
    {
        var enemy = Box("enemy", "ENEMY", new Vector2(2, 0), new Vector2(1, 3));
        var area = Circle("area", "Untagged", new Vector2(2, 1), 0.5f);

        // The overlap lasts through twenty steps, but just the first may report it.
        for (var i = 0; i < 20; i++)
        {
            world.Step(0.02);
        }

        Assert.Equal(["enemy<-area", "area<-enemy"], heard);
        Assert.Same(area.GetComponent<CircleCollider>(), enemy.GetComponent<Probe>()!.Touched.Single());
    }

    [Fact]
    public void A_flying_arrow_enters_each_body_once_and_again_after_it_has_left()
    {
        Box("enemy", "ENEMY", new Vector2(2, 0), new Vector2(1, 3));
        var arrow = Box("arrow", "Untagged", new Vector2(-2, 0), new Vector2(0.5f, 0.1f));
        // At 10 units a second the arrow moves 0.2 a step. It overlaps the enemy while its centre
        // is between 1.25 and 2.75, so no step can jump over it.
        var body = arrow.Add(new Rigidbody { GravityScale = 0, Velocity = new Vector2(10, 0) });

        for (var i = 0; i < 60; i++)
        {
            world.Step(0.02);
            // Turns the arrow round once it is well clear of the enemy, so that the way back makes
            // a second entry.
            if (body.Position.X > 4)
            {
                body.Velocity = new Vector2(-10, 0);
            }
        }

        Assert.Equal(2, heard.Count(h => h == "arrow<-enemy"));
    }

    [Fact]
    public void Entries_come_in_the_order_the_colliders_were_made()
    {
        Box("first", "A", Vector2.Zero, Vector2.One);
        Box("second", "B", Vector2.Zero, Vector2.One);
        Box("third", "C", Vector2.Zero, Vector2.One);

        world.Step(0.02);

        // Pairs run first-second, first-third, second-third, and within a pair the collider made
        // earlier hears first.
        Assert.Equal(
            ["first<-second", "second<-first", "first<-third", "third<-first", "second<-third", "third<-second"],
            heard);
    }

    [Fact]
    public void A_handler_that_destroys_and_spawns_leaves_the_rest_of_the_dispatch_sound()
    {
        var arrow = Box("arrow", "Untagged", Vector2.Zero, Vector2.One);
        var enemy = Box("enemy", "ENEMY", Vector2.Zero, Vector2.One);
        var shield = Box("shield", "ENEMY", Vector2.Zero, Vector2.One);
        var probe = arrow.GetComponent<Probe>()!;
        // Keeps the logging handler, so that the replacement can still write to heard.
        var note = probe.OnTrigger!;
        probe.OnTrigger = (p, other) =>
        {
            // The arrow hits the first enemy, ends, and leaves an explosion where it was.
            note(p, other);
            world.Destroy(arrow);
            Box("explosion", "Untagged", Vector2.Zero, Vector2.One);
        };

        world.Step(0.02);
        // Once the arrow is destroyed, the enemy is not told of it and the arrow-shield pair is
        // dropped, while enemy-shield still reports. The explosion was made during the dispatch
        // and has to wait for the next step.
        Assert.Equal(["arrow<-enemy", "enemy<-shield", "shield<-enemy"], heard);
        Assert.DoesNotContain(shield.GetComponent<Probe>()!.Touched, c => c.GameObject == arrow);

        heard.Clear();
        world.Step(0.02);
        // The explosion is the newest collider, so it comes second in its pairs. Enemy and shield
        // still overlap from the step before and do not report again.
        Assert.Equal(["enemy<-explosion", "explosion<-enemy", "shield<-explosion", "explosion<-shield"], heard);
        Assert.Empty(((Engine.Platform.MemoryLog)world.Log).Errors);
        Assert.True(GameObject.IsAlive(enemy));
    }

    [Fact]
    public void A_collider_switched_off_and_on_in_one_frame_touches_everything_inside_anew()
    {
        var skill = Box("skill", "Untagged", Vector2.Zero, new Vector2(3, 3));
        Box("enemy", "ENEMY", Vector2.Zero, Vector2.One);
        var collider = skill.GetComponent<BoxCollider>()!;
        world.Step(0.02);

        for (var renewal = 0; renewal < 4; renewal++)
        {
            // No step runs between off and on, yet switching off must forget the overlap, or the
            // next step would see nothing new.
            collider.Enabled = false;
            collider.Enabled = true;
            world.Step(0.02);
        }

        world.Step(0.02);
        // One entry from the first step and one from each of the four renewals. The last step
        // follows no renewal and adds none.
        Assert.Equal(5, heard.Count(h => h == "enemy<-skill"));
    }

    [Fact]
    public void A_collider_that_is_off_hears_nothing_and_a_hidden_or_destroyed_object_takes_no_part()
    {
        var arrow = Box("arrow", "Untagged", Vector2.Zero, Vector2.One);
        var hidden = Box("hidden", "ENEMY", Vector2.Zero, Vector2.One);
        var gone = Box("gone", "ENEMY", Vector2.Zero, Vector2.One);
        arrow.GetComponent<BoxCollider>()!.Enabled = false;
        hidden.SetActive(false);
        world.Destroy(gone);

        world.Step(0.02);
        Assert.Empty(heard);

        // The arrow can hear now, but its possible partners are still hidden or destroyed.
        arrow.GetComponent<BoxCollider>()!.Enabled = true;
        world.Step(0.02);
        Assert.Empty(heard);

        hidden.SetActive(true);
        world.Step(0.02);
        Assert.Equal(["arrow<-hidden", "hidden<-arrow"], heard);
    }

    [Fact]
    public void Two_solid_colliders_do_not_report_and_a_solid_against_a_trigger_does()
    {
        Box("a", "Untagged", Vector2.Zero, Vector2.One).GetComponent<BoxCollider>()!.IsTrigger = false;
        Box("b", "Untagged", Vector2.Zero, Vector2.One).GetComponent<BoxCollider>()!.IsTrigger = false;
        world.Step(0.02);
        Assert.Empty(heard);

        Box("box", "ItemBox", Vector2.Zero, Vector2.One);
        world.Step(0.02);
        // One trigger in a pair is enough, and the solid side hears of it too. The pair a-b stays
        // silent.
        Assert.Equal(["a<-box", "box<-a", "b<-box", "box<-b"], heard);
    }

    [Fact]
    public void Colliders_of_the_interface_layer_never_touch_those_of_the_fight()
    {
        Box("enemy", "ENEMY", Vector2.Zero, Vector2.One);
        // The button covers the enemy completely, so nothing but the layer keeps them apart.
        Box("button", "Untagged", Vector2.Zero, new Vector2(200, 80)).GetComponent<BoxCollider>()!.Layer = ColliderLayer.Interface;

        world.Step(0.02);

        Assert.Empty(heard);
    }

    private GameObject Box(string name, string tag, Vector2 at, Vector2 size) =>
        Make(name, tag, at, new BoxCollider { Size = size });

    private GameObject Circle(string name, string tag, Vector2 at, float radius) =>
        Make(name, tag, at, new CircleCollider { Radius = radius });

    private GameObject Make(string name, string tag, Vector2 at, Collider collider)
    {
        var o = new GameObject(name, tag);
        o.Transform.LocalPosition = new Vector3(at, 0);
        o.Add(collider);
        // The collider is named by its object, so names must differ within a test for the entries
        // to be told apart.
        o.Add(new Probe { Id = name, LogFrames = false, OnTrigger = (p, other) => heard.Add($"{p.Id}<-{other.GameObject.Name}") });
        world.Spawn(o);
        return o;
    }
}
