/*
 * Compares the live colliders of those layer pairs that LetMeet has named, once per Step.
 * Overlapping pairs are gathered into one of two buffers that swap roles each step, and solid
 * pairs are pushed apart on the way. The two buffers are then compared: nodes hear first of
 * contacts that ended, then of those that began, and nothing of those that merely last. Contact
 * callbacks run only after the whole search, so they may recycle or relist colliders without
 * disturbing it.
 */
namespace Vorlakin.Engine;

/// <summary>Finds contacts between colliders whose layers meet, and bounces solid bodies.</summary>
public sealed partial class Physics
{
    /// <summary>
    /// One layer for each bit of the int masks that queries take.
    /// </summary>
    private const int LayerCount = 32;

    private readonly Log log;
    private readonly ColliderLayer[] layers = [.. Enumerable.Range(0, LayerCount).Select(_ => new ColliderLayer())];
    private readonly List<(int, int)> meetings = [];
    private readonly List<int> near = [];
    private Contacts current = new();
    private Contacts previous = new();
    private int listings;

    internal Physics(Log log) => this.log = log;

    /// <summary>Lets <paramref name="layer"/> touch each of <paramref name="others"/>. No layers touch until they are told to.</summary>
    public void LetMeet(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            // With the lower layer first, (5, 2) and (2, 5) are one entry; listed twice, a pair
            // would bounce and be reported twice.
            var pair = (Math.Min(layer, other), Math.Max(layer, other));
            if (!meetings.Contains(pair))
                meetings.Add(pair);
        }
    }

    internal void Add(Collider collider)
    {
        collider.Node.HasCollider = true;
        collider.Listing = ++listings;
        layers[collider.Node.Layer].Add(collider);
    }

    internal void NoteMove(int layer) => layers[layer].NoteMove();

    internal void Step()
    {
        (previous, current) = (current, previous);
        current.Clear();
        foreach (var (first, second) in meetings)
            FindContacts(layers[first], layers[second]);

        foreach (var contact in previous.InOrder)
        {
            if (!current.Has(contact))
                Report(contact, began: false);
        }

        foreach (var contact in current.InOrder)
        {
            // An earlier callback in this same step may have taken either side away.
            if (!previous.Has(contact) && contact.FirstIsThere && contact.SecondIsThere)
                Report(contact, began: true);
        }
    }

    /// <summary>
    /// The normal points from b towards a. Shares go by inverse mass: masses 1 and 3 split the push
    /// 0.75 to 0.25, and a node without a body stays put.
    /// </summary>
    private static void Bounce(Collider a, Collider b, Vector2 normal, float depth)
    {
        var (first, second) = (a.Node.Find<Body>(), b.Node.Find<Body>());
        var (giveA, giveB) = (1 / first?.Mass ?? 0, 1 / second?.Mass ?? 0);
        if (giveA + giveB == 0)
            return;

        // Zero when the two already part, which leaves only the shift out of the overlap. Closing
        // at 2 with a bounciness of 0.5 gives a kick of 3: equal masses take 1.5 each and separate
        // at 1.
        var closing = MathF.Max(0, Vector2.Dot((second?.Velocity ?? default) - (first?.Velocity ?? default), normal));
        var kick = closing * (1 + MathF.Max(a.Bounciness, b.Bounciness));
        Push(first, normal * giveA / (giveA + giveB));
        Push(second, -normal * giveB / (giveA + giveB));

        void Push(Body? body, Vector2 share)
        {
            body?.Node.Move((share * depth).WithZ());
            body?.Velocity += share * kick;
        }
    }

    private void FindContacts(ColliderLayer few, ColliderLayer many)
    {
        if (few.Count > many.Count)
            (few, many) = (many, few);
        if (few.Count == 0)
            return;

        // Bounce moves nodes during the loops, which still go by the shapes measured here.
        few.Measure();
        many.Measure();
        for (var i = 0; i < few.Count; i++)
        {
            var a = few[i];
            var box = a.Shape.Bounds;
            // Within a single layer the search starts behind i, so a pair turns up once and no
            // collider meets itself.
            many.FindNear(box, few == many ? i + 1 : 0, near, few.Count);
            foreach (var j in near)
            {
                var b = many[j];
                if (a.Node == b.Node || !a.Shape.Overlaps(b.Shape, out var normal, out var depth))
                    continue;

                // The layers may swap roles between steps as their counts change. Ordering by
                // listing keeps the key stable, or a lasting contact would seem to end and begin
                // again.
                current.Add(a.Listing < b.Listing ? new Contact(a, b) : new Contact(b, a));
                if (!a.IsTrigger && !b.IsTrigger)
                    Bounce(a, b, normal, depth);
            }
        }
    }

    // The second side still hears of it when the first has just recycled itself, as a pickup does.
    private void Report(Contact contact, bool began)
    {
        if (contact.FirstIsThere)
            Tell(contact.First.Node, contact.Second.Node, began);
        if (contact.SecondIsThere)
            Tell(contact.Second.Node, contact.First.Node, began);
    }

    private void Tell(Node node, Node other, bool began)
    {
        foreach (var component in node.Components)
        {
            // Caught for each component, so that one failing handler does not keep the rest from
            // hearing.
            try
            {
                if (component.IsLive && began)
                    component.OnContact(other);
                else if (component.IsLive)
                    component.OnContactEnd(other);
            }
            catch (Exception exception)
            {
                log.Fault(component, exception);
            }
        }
    }

    private readonly struct Contact(Collider first, Collider second)
    {
        private readonly int firstListing = first.Listing;
        private readonly int secondListing = second.Listing;

        public Collider First => first;
        public Collider Second => second;
        /// <summary>
        /// Leaving a layer sets the listing to 0 and returning gives a higher number, so a collider
        /// noted as 5 and relisted as 9 no longer counts as there.
        /// </summary>
        public bool FirstIsThere => first.Listing == firstListing;
        public bool SecondIsThere => second.Listing == secondListing;
        public (int, int) Key => (firstListing, secondListing);
    }

    private sealed class Contacts
    {
        private readonly HashSet<(int, int)> keys = new(256);

        public List<Contact> InOrder { get; } = new(256);

        public bool Has(Contact contact) => keys.Contains(contact.Key);

        public void Add(Contact contact)
        {
            keys.Add(contact.Key);
            InOrder.Add(contact);
        }

        public void Clear()
        {
            keys.Clear();
            InOrder.Clear();
        }
    }
}
