/*
 * Checks which contact calls listeners hear, in what order and with what data, as objects land,
 * overlap, lift off, are destroyed or are deactivated. A ContactJournal on an object records its
 * calls as short sentences, and the tests compare those with the expected story. Its hooks let a
 * test destroy an object from inside a call, while the contact is still being told to both sides.
 * Journals go on before the first step, so that the begin call is not missed.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Physics;

public class ContactTests
{
    /// <summary>Writes every contact call it hears, with the step it came in, into a shared journal.</summary>
    private sealed class ContactJournal : Component, IContactListener
    {
        /// <summary>
        /// Settable so that two journals can write into one list, which then shows the order of
        /// calls across both sides.
        /// </summary>
        public List<string> Entries { get; set; } = [];
        public List<Contact> Contacts { get; } = [];
        /// <summary>
        /// The hooks run after the entry is written, so a call that destroys something is still on
        /// record itself.
        /// </summary>
        public Action<Contact>? OnStay { get; set; }
        public Action<Contact>? OnBegin { get; set; }

        public void OnContactBegin(Contact contact)
        {
            Write("begin", contact);
            OnBegin?.Invoke(contact);
        }

        public void OnContactStay(Contact contact)
        {
            Write("stay", contact);
            OnStay?.Invoke(contact);
        }

        public void OnContactEnd(Contact contact) => Write("end", contact);

        private void Write(string call, Contact contact)
        {
            Entries.Add($"{GameObject.Name} {call} {contact.OtherObject.Name}");
            // Stays with this journal even when Entries is shared; only with an unshared list do
            // the two run index for index.
            Contacts.Add(contact);
        }
    }

    [Fact]
    public void A_landing_begins_stays_every_step_and_ends_when_lifted_with_points_on_the_surface()
    {
        var scene = new PhysicsScene();
        var ground = scene.Ground(top: 0f);
        // The underside starts 0.02 m above the ground, so the box lands within the first few
        // steps and at least 8 of the 10 are spent touching.
        var box = scene.Box(new Vector2(0f, 0.52f));
        var boxJournal = box.GameObject.AddComponent<ContactJournal>();
        var groundJournal = ground.AddComponent<ContactJournal>();

        scene.Run(10);
        // A touching step writes one entry, a begin or a stay, so the count before lifting equals
        // the steps of touching.
        var touchingSteps = boxJournal.Entries.Count;
        box.GameObject.Transform.Position = new Vector2(0f, 5f);
        // Three steps from 5 m fall only about 0.02 m, so the box cannot land again and begin a
        // second contact.
        scene.Run(3);

        Assert.True(touchingSteps >= 8);
        Assert.Equal(Story("box", "ground", touchingSteps), boxJournal.Entries);
        Assert.Equal(Story("ground", "box", touchingSteps), groundJournal.Entries);
        var landing = boxJournal.Contacts[0];
        Assert.False(landing.IsTrigger);
        Assert.Equal(2, landing.PointCount);
        Assert.All([landing.GetPoint(0), landing.GetPoint(1)], p => Assert.Equal(0f, p.Y, 1));
        // The two points are the lower corners of a box 1 m wide, hence 1 m apart.
        Assert.Equal(1f, MathF.Abs(landing.GetPoint(0).X - landing.GetPoint(1).X), 1);
        // The normal points from the listener towards the other object: down for the box, up for
        // the ground.
        Assert.Equal(-Vector2.UnitY, landing.Normal);
        Assert.Equal(Vector2.UnitY, groundJournal.Contacts[0].Normal);
        Assert.Same(box, groundJournal.Contacts[0].OtherBody);
    }

    /// <summary>Begin, a stay for every further step of touching, end.</summary>
    private static List<string> Story(string self, string other, int touchingSteps)
    {
        // Three touching steps give begin, stay, stay, end: one entry more than the steps.
        var story = new List<string> { $"{self} begin {other}" };
        for (var i = 1; i < touchingSteps; i++) story.Add($"{self} stay {other}");
        story.Add($"{self} end {other}");
        return story;
    }

    [Fact]
    public void A_trigger_reports_overlap_with_a_point_inside_it_and_does_not_push()
    {
        var scene = new PhysicsScene();
        var zone = scene.Ground(top: 0f, width: 2f);
        zone.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        var journal = zone.AddComponent<ContactJournal>();
        var ball = scene.Ball(new Vector2(0f, 1f), radius: 0.25f);

        // Forty steps of free fall cover about 3.2 m, taking the ball from 1 to about -2.2, clear
        // of the zone's underside at -1, so the end is heard too.
        scene.Run(40);

        Assert.Equal("ground begin ball", journal.Entries[0]);
        Assert.Equal("ground end ball", journal.Entries[^1]);
        Assert.True(ball.Position.Y < -1f);
        var overlap = journal.Contacts[0];
        Assert.True(overlap.IsTrigger);
        Assert.Equal(1, overlap.PointCount);
        Assert.InRange(overlap.Point.Y, -1f, 0f);
    }

    /// <summary>
    /// The ground destroys the box in its first stay. The box's own stay for that step must then be
    /// missing, while the ground still hears a single end.
    /// </summary>
    [Fact]
    public void Destroying_the_other_object_mid_contact_ends_the_contact_once_and_the_dead_hear_nothing()
    {
        var scene = new PhysicsScene();
        var ground = scene.Ground(top: 0f);
        var box = scene.Box(new Vector2(0f, 0.5f));
        var groundJournal = ground.AddComponent<ContactJournal>();
        var boxJournal = box.GameObject.AddComponent<ContactJournal>();
        // One shared list, since the claim is about the order between the two sides.
        boxJournal.Entries = groundJournal.Entries;
        groundJournal.OnStay = contact => scene.Runtime.Destroy(contact.OtherObject);

        scene.Run(6);

        Assert.Equal(["ground begin box", "box begin ground", "ground stay box", "ground end box"], groundJournal.Entries);
        Assert.Equal(0, scene.Runtime.FailureCount);
    }

    /// <summary>
    /// An end is owed only to a side that heard the begin. If the box hears first and dies, the
    /// ground never learns of the contact; if the ground hears first, it gets its end and the box
    /// hears nothing.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_object_destroyed_while_its_contact_begins_leaves_no_half_told_story(bool boxHearsFirst)
    {
        // The side whose collider was made first hears first.
        var scene = new PhysicsScene();
        var box = boxHearsFirst ? scene.Box(new Vector2(0f, 0.5f)) : null;
        var groundJournal = scene.Ground(top: 0f).AddComponent<ContactJournal>();
        // Made after the ground in the second case, which puts the ground's collider first.
        box ??= scene.Box(new Vector2(0f, 0.5f));
        var boxJournal = box.GameObject.AddComponent<ContactJournal>();
        var firstToHear = boxHearsFirst ? boxJournal : groundJournal;
        firstToHear.OnBegin = _ => scene.Runtime.Destroy(box.GameObject);

        scene.Run(6);

        if (boxHearsFirst)
        {
            Assert.Equal(["box begin ground"], boxJournal.Entries);
            Assert.Empty(groundJournal.Entries);
        }
        else
        {
            Assert.Empty(boxJournal.Entries);
            Assert.Equal(["ground begin box", "ground end box"], groundJournal.Entries);
        }
    }

    [Fact]
    public void A_body_hears_the_contacts_of_colliders_on_its_child_objects()
    {
        var scene = new PhysicsScene();
        scene.Ground(top: 0f);
        var body = scene.Runtime.CreateObject("body");
        body.Transform.Position = new Vector2(0f, 1f);
        var foot = body.AddChild("foot");
        // The foot's centre lies at 1 - 0.75 = 0.25, equal to its radius, so it touches the ground
        // from the start.
        foot.Transform.LocalPosition = new Vector2(0f, -0.75f);
        foot.AddComponent<CircleCollider2D>().Radius = 0.25f;
        body.AddComponent<RigidBody2D>();
        var bodyJournal = body.AddComponent<ContactJournal>();
        var footJournal = foot.AddComponent<ContactJournal>();

        scene.Run(5);

        Assert.Equal("body begin ground", bodyJournal.Entries[0]);
        Assert.Equal("foot begin ground", footJournal.Entries[0]);
        // Collider names the shape that touched, the foot, even when the listener sits on the
        // parent.
        Assert.Equal("foot", bodyJournal.Contacts[0].Collider.GameObject.Name);
    }

    [Fact]
    public void A_disabled_listener_hears_nothing_and_deactivating_an_object_ends_its_contacts_for_the_other_side()
    {
        var scene = new PhysicsScene();
        var groundJournal = scene.Ground(top: 0f).AddComponent<ContactJournal>();
        var box = scene.Box(new Vector2(0f, 0.5f));
        var boxJournal = box.GameObject.AddComponent<ContactJournal>();
        boxJournal.Enabled = false;

        scene.Run(3);
        box.GameObject.SetActive(false);
        scene.Run(3);

        Assert.Empty(boxJournal.Entries);
        // Three steps of touching give one begin and two stays; the deactivation adds the end.
        Assert.Equal(["ground begin box", "ground stay box", "ground stay box", "ground end box"], groundJournal.Entries);
    }
}
