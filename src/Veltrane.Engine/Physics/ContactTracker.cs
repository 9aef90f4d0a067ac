/*
 * Sweeps each listening collider along its motion against the colliders near it, and raises
 * touches for pairs that did not touch in the step before. Step finishes the whole search before
 * it reports, so handlers, which may move or stop colliders, cannot change which contacts are
 * found. FindContacts fills the list and the set of touching pairs; Report reads the one and
 * corrects the other.
 */
using System.Runtime.InteropServices;

namespace Veltrane.Engine.Physics;

/// <summary>Finds the contacts that began during a step and reports them in the order they happened.</summary>
internal sealed class ContactTracker(ColliderIndex colliders)
{
    private const int UsualPairs = 512;

    private readonly List<Collider> _listeners = [];
    private readonly List<Contact> _begun = new(UsualPairs);
    private readonly HashSet<Collider> _diverted = new(UsualPairs);
    private HashSet<(int, int)> _touching = new(UsualPairs);
    private HashSet<(int, int)> _touchedBefore = new(UsualPairs);

    /// <summary>Counts the searches for contacts.</summary>
    public long Pass { get; private set; }

    public void Listen(Collider collider) => _listeners.Add(collider);

    public void StopListening(Collider collider) => _listeners.Remove(collider);

    public void Step()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        foreach (var listener in _listeners)
            FindContacts(listener);

        colliders.EndSweeps();
        CollectionsMarshal.AsSpan(_begun).Sort();
        foreach (var contact in _begun)
            Report(contact);

        _begun.Clear();
        _diverted.Clear();
        Pass++;
    }

    private void FindContacts(Collider listener)
    {
        var layers = Layers.TouchedBy(listener.Node.Layer);
        var motion = listener.Motion;
        foreach (var other in colliders.Near(ColliderIndex.SweptBounds(listener)))
        {
            if (other.Node == listener.Node || !layers.Contains(other.Node.Layer))
                continue;

            var relative = motion - other.Motion;
            // Poses are those at the end of the step, so the listener is set back by the relative
            // motion and swept forward as if the other stood still.
            if (!other.Sweep(listener.Shape.Moved(-relative), relative, out var fraction))
                continue;

            var pair = PairOf(listener, other);
            // Add fails when two listeners find each other, so their pair is reported once.
            if (!_touching.Add(pair) || _touchedBefore.Contains(pair))
                continue;

            var (mover, met) = motion.LengthSquared() >= other.Motion.LengthSquared() ? (listener, other) : (other, listener);
            // A mover that went 2 units and touched at fraction 0.25 overshot by 1.5. Motion no
            // longer than the inner radius is left uncorrected.
            var overshoot = mover.Motion.Length() > mover.Shape.InnerRadius ? mover.Motion * (1f - fraction) : Vector3.Zero;
            _begun.Add(new(mover, met, pair, fraction, overshoot));
        }
    }

    private void Report(in Contact contact)
    {
        var (mover, met) = (contact.Mover, contact.Met);
        if (!mover.IsRunning || !met.IsRunning || PairOf(mover, met) != contact.Pair || _diverted.Contains(mover))
        {
            // Forgetting the pair lets the next step report it as new if the two still touch.
            _touching.Remove(contact.Pair);
            return;
        }

        var end = mover.Node.Position;
        if (contact.Overshoot != Vector3.Zero)
            mover.Node.Teleport(end - contact.Overshoot);

        // Read after the step back, so that only what handlers do shows as a change.
        var course = CourseOf(mover);
        mover.RaiseTouched(met);
        met.RaiseTouched(mover);
        if (contact.Overshoot == Vector3.Zero)
            return;

        // A mover left alone goes on to its end. One that handlers changed stays as they left it,
        // and its later contacts as mover are dropped.
        if (CourseOf(mover) == course)
            mover.Node.Teleport(end);
        else
            _diverted.Add(mover);
    }

    private static (int, int) PairOf(Collider a, Collider b) => (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id));

    private static Course CourseOf(Collider collider)
    {
        var (node, body) = (collider.Node, collider.Node.Get<RigidBody>());
        return new(collider.IsRunning && !node.IsDoomed, collider.Id, node.Position, body?.IsKinematic, body?.Velocity);
    }

    private readonly record struct Course(bool IsInPlay, int Id, Vector3 Position, bool? IsKinematic, Vector3? Velocity);

    private readonly record struct Contact(Collider Mover, Collider Met, (int, int) Pair, float Fraction, Vector3 Overshoot)
        : IComparable<Contact>
    {
        /// <summary>
        /// Ids break ties, since the sort alone keeps no order among equal fractions.
        /// </summary>
        public int CompareTo(Contact other) => (Fraction, Pair).CompareTo((other.Fraction, other.Pair));
    }
}
