using System.Runtime.InteropServices;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Physics;

/// <summary>
/// The colliders of one world: casts, overlaps and trigger contacts. Each step the live colliders
/// are sorted along z (the track runs that way) and swept pairwise over the step's motion, so a
/// thin trigger crossed between two steps still reports enter, one stay and leave.
/// </summary>
internal sealed partial class PhysicsWorld
{
    private readonly List<Collider> _colliders = new();
    private readonly List<Collider> _live = new();
    private readonly Dictionary<long, Contact> _contacts = new();
    private readonly List<long> _ended = new();
    private int _nextId;
    private long _step;

    public IReadOnlyList<Collider> Colliders => _colliders;

    public void Add(Collider c)
    {
        if (c.Id != 0) return;
        c.Id = ++_nextId;
        c.SwitchedOn = true;
        _colliders.Add(c);
    }

    public void Remove(Collider c)
    {
        if (c.Id == 0) return;
        _colliders.Remove(c);
        c.Id = 0;
    }

    public void Step(World world)
    {
        _step = world.StepIndex;
        CollectLive();
        SortAlongZ();
        FindContacts();
        EndUnseenContacts();
        for (int i = 0; i < _live.Count; i++) _live[i].LastBounds = _live[i].SweepTo;
    }

    private void CollectLive()
    {
        _live.Clear();
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            bool live = c.IsLive;
            if (live)
            {
                var now = c.WorldBounds;
                // A collider that was off (or is new) since the last step appeared where it is: no sweep.
                c.SweepFrom = c.WasLive && !c.SwitchedOn ? c.LastBounds : now;
                c.SweepTo = now;
                _live.Add(c);
            }
            c.WasLive = live;
            c.SwitchedOn = false;
        }
    }

    private static float SweptMinZ(Collider c) => MathF.Min(c.SweepFrom.Min.Z, c.SweepTo.Min.Z);

    private static float SweptMaxZ(Collider c) => MathF.Max(c.SweepFrom.Max.Z, c.SweepTo.Max.Z);

    private void SortAlongZ()
    {
        // Insertion sort: the order barely changes between steps, so this is close to one pass.
        var span = CollectionsMarshal.AsSpan(_live);
        for (int i = 1; i < span.Length; i++)
        {
            var c = span[i];
            float key = SweptMinZ(c);
            int j = i - 1;
            while (j >= 0 && SweptMinZ(span[j]) > key)
            {
                span[j + 1] = span[j];
                j--;
            }
            span[j + 1] = c;
        }
    }

    private void FindContacts()
    {
        int count = _live.Count;
        for (int i = 0; i < count; i++)
        {
            var a = _live[i];
            float maxZ = SweptMaxZ(a);
            for (int j = i + 1; j < count; j++)
            {
                var b = _live[j];
                if (SweptMinZ(b) > maxZ) break;
                if (!a.IsTrigger && !b.IsTrigger) continue;
                if (a.SceneObject == b.SceneObject) continue;
                if (!Layers.TriggersBetween(a.SceneObject.Layer, b.SceneObject.Layer)) continue;
                bool touching = a.SweepTo.Intersects(b.SweepTo);
                if (!touching && !Shapes.SweptOverlap(a.SweepFrom, a.SweepTo, b.SweepFrom, b.SweepTo)) continue;
                Meet(a, b, touching);
            }
        }
    }

    private void Meet(Collider a, Collider b, bool touching)
    {
        long key = a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
        ref var contact = ref CollectionsMarshal.GetValueRefOrAddDefault(_contacts, key, out bool known);
        contact.Seen = _step;
        if (!known)
        {
            contact.A = a;
            contact.B = b;
            contact.Stayed = false;
            Send(TriggerEvent.Enter, a, b);
            // Passed right through between two steps: the stay still comes, then the leave.
            if (!touching) Finish(key, a, b, stayed: false);
            return;
        }
        if (touching)
        {
            contact.Stayed = true;
            Send(TriggerEvent.Stay, a, b);
        }
        else
        {
            Finish(key, a, b, contact.Stayed);
        }
    }

    private void Finish(long key, Collider a, Collider b, bool stayed)
    {
        _contacts.Remove(key);
        if (!stayed) Send(TriggerEvent.Stay, a, b);
        Send(TriggerEvent.Leave, a, b);
    }

    /// <summary>
    /// Contacts not met this step: the two separated beyond the sweep, or one was switched off or
    /// destroyed. A switched-off collider's contacts end silently, as its object no longer takes steps.
    /// </summary>
    private void EndUnseenContacts()
    {
        if (_contacts.Count == 0) return;
        _ended.Clear();
        foreach (var (key, contact) in _contacts)
            if (contact.Seen != _step) _ended.Add(key);
        foreach (var key in _ended)
        {
            _contacts.Remove(key, out var contact);
            if (contact.A.IsLive && contact.B.IsLive) Finish(key, contact.A, contact.B, contact.Stayed);
        }
    }

    private static void Send(TriggerEvent kind, Collider a, Collider b)
    {
        if (!a.IsLive || !b.IsLive) return;
        SendTo(kind, a, b);
        if (a.IsLive && b.IsLive) SendTo(kind, b, a);
    }

    /// <summary>Every behaviour on the object hears its triggers, enabled or not.</summary>
    private static void SendTo(TriggerEvent kind, Collider self, Collider other)
    {
        var list = self.SceneObject.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not Behaviour { IsDestroyed: false } behaviour) continue;
            try
            {
                switch (kind)
                {
                    case TriggerEvent.Enter: behaviour.OnTriggerEnter(other); break;
                    case TriggerEvent.Stay: behaviour.OnTriggerStay(other); break;
                    default: behaviour.OnTriggerLeave(other); break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{behaviour.GetType().Name}.OnTrigger{kind} on {self.SceneObject.Name}");
            }
        }
    }

    private struct Contact
    {
        public Collider A;
        public Collider B;
        public bool Stayed;
        public long Seen;
    }

    private enum TriggerEvent
    {
        Enter,
        Stay,
        Leave,
    }
}
