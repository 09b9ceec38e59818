/*
 * Turns the physics engine's contact list into begin, stay and end calls on listeners. Update must
 * run after a step and Deliver after that: the first sorts pairs into three lists, the second
 * walks them and calls out. Two dictionaries swap roles on each Update, so the records of one
 * step, with their flags of who was told, become the comparison for the next.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kestrova.Engine.Core;
using nkast.Aether.Physics2D.Dynamics;
using AetherContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Kestrova.Engine.Physics;

/// <summary>
/// Reads Aether's touching contacts after a step, one record per pair of colliders, compares them
/// with the step before and delivers begin, stay and end to listeners. Pairs with a destroyed,
/// inactive or disabled collider count as ended; a side that is no longer live hears nothing, and
/// a side is told of an end only if it was told of the begin. Nothing allocates once warm.
/// </summary>
internal sealed class ContactTracker(GameRuntime runtime)
{
    private enum Phase { Begin, Stay, End }

    private Dictionary<long, ContactRecord> _current = new(256);
    private Dictionary<long, ContactRecord> _previous = new(256);
    private readonly List<long> _begun = new(64);
    private readonly List<long> _stayed = new(256);
    private readonly List<ContactRecord> _ended = new(64);
    private readonly List<IContactListener> _listeners = new(8);

    public void Update(World world)
    {
        (_previous, _current) = (_current, _previous);
        // After the swap this holds records from two updates ago, which are no longer needed.
        _current.Clear();
        _begun.Clear();
        _stayed.Clear();
        _ended.Clear();
        // The list is circular with a head that is no contact itself, so the walk ends on coming
        // back to it.
        var head = world.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next) Capture(contact);
        foreach (var (key, record) in _previous)
            if (!_current.ContainsKey(key)) _ended.Add(record);
    }

    /// <summary>
    /// Listeners run only here, once the walk over the world's contacts is over, so what they
    /// destroy or disable cannot disturb it.
    /// </summary>
    public void Deliver()
    {
        foreach (var key in _begun) Begin(key);
        foreach (var key in _stayed) Stay(key);
        foreach (var record in _ended) End(record);
        _ended.Clear(); // drop references to colliders that may be gone
    }

    private void Capture(AetherContact contact)
    {
        // The engine also lists pairs whose bounds overlap without the shapes touching.
        if (!contact.IsTouching) return;
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) return;
        if (!Liveness.IsLive(a) || !Liveness.IsLive(b)) return;
        var key = ContactRecord.KeyOf(a, b);
        // The first touching contact supplies the pair's points and normal; later ones are
        // dropped.
        if (_current.ContainsKey(key)) return; // a split polygon touches with several fixtures
        var record = ContactRecord.Capture(contact, a, b);
        if (_previous.TryGetValue(key, out var earlier))
        {
            // Without carrying these flags over, a continuing pair would get no stay or end calls.
            record.FirstInformed = earlier.FirstInformed;
            record.SecondInformed = earlier.SecondInformed;
            _stayed.Add(key);
        }
        else _begun.Add(key);
        _current.Add(key, record);
    }

    private void Begin(long key)
    {
        // A reference into the dictionary, so the flags set below reach the stored record rather
        // than a copy. It holds only while no entry is added, and Capture, run from Update, is the
        // one place that adds.
        ref var record = ref CollectionsMarshal.GetValueRefOrNullRef(_current, key);
        if (Unsafe.IsNullRef(ref record)) return;
        if (BothLive(record))
        {
            Notify(record, first: true, Phase.Begin);
            record.FirstInformed = true;
        }
        // Checked again because the first side's listeners may have destroyed or disabled either
        // collider. The second side then stays uninformed and hears no stay or end.
        if (BothLive(record))
        {
            Notify(record, first: false, Phase.Begin);
            record.SecondInformed = true;
        }
        // A pair nobody heard of is forgotten, so if it touches at the next update it counts as
        // new.
        if (!record.FirstInformed && !record.SecondInformed) _current.Remove(key);
    }

    private void Stay(long key)
    {
        ref var record = ref CollectionsMarshal.GetValueRefOrNullRef(_current, key);
        if (Unsafe.IsNullRef(ref record)) return;
        if (record.FirstInformed && BothLive(record)) Notify(record, first: true, Phase.Stay);
        if (record.SecondInformed && BothLive(record)) Notify(record, first: false, Phase.Stay);
    }

    private void End(in ContactRecord record)
    {
        // Only the side being told must be live, so the other collider in an end call may already
        // be gone.
        if (record.FirstInformed && record.FirstIsLive) Notify(record, first: true, Phase.End);
        if (record.SecondInformed && record.SecondIsLive) Notify(record, first: false, Phase.End);
    }

    private static bool BothLive(in ContactRecord record) => record.FirstIsLive && record.SecondIsLive;

    /// <summary>Tells the listeners on the collider's object, and on its body's object when that is another one.</summary>
    private void Notify(in ContactRecord record, bool first, Phase phase)
    {
        var self = first ? record.First : record.Second;
        // The stored normal runs from first to second, so it is flipped for the second side to
        // keep pointing away from the listener's collider.
        var contact = new Contact(self, first ? record.Second : record.First, first ? record.Normal : -record.Normal,
            record.Point0, record.Point1, record.PointCount);
        NotifyObject(self.GameObject, self, contact, phase);
        var bodyObject = self.AttachedBody?.GameObject;
        if (bodyObject is not null && bodyObject != self.GameObject) NotifyObject(bodyObject, self, contact, phase);
    }

    private void NotifyObject(GameObject target, Collider2D self, in Contact contact, Phase phase)
    {
        _listeners.Clear();
        target.GetComponents(_listeners);
        foreach (var listener in _listeners)
        {
            // Tested before each call, since an earlier listener in this loop may have ended the
            // life of this one or of the collider.
            if (listener is not Component component || !Liveness.IsLive(component) || !Liveness.IsLive(self)) continue;
            try
            {
                switch (phase)
                {
                    case Phase.Begin: listener.OnContactBegin(contact); break;
                    case Phase.Stay: listener.OnContactStay(contact); break;
                    case Phase.End: listener.OnContactEnd(contact); break;
                }
            }
            catch (Exception error)
            {
                // A throwing listener is reported and the loop goes on, so the others still hear
                // of the contact.
                runtime.ReportFailure(component, HookName(phase), error);
            }
        }
        _listeners.Clear();
    }

    private static string HookName(Phase phase) => phase switch
    {
        Phase.Begin => "contact begin",
        Phase.Stay => "contact stay",
        _ => "contact end",
    };
}
