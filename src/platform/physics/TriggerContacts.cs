/*
 * Turns overlap queries into enter, stay and exit messages by comparing the pairs of this step
 * with those of the last. Each step swaps the two sets, refills the current one from the seekers'
 * queries, then sends the exits before the enters and stays. Pairs are matched by a key made from
 * both Ids, so colliders need their Ids before a step.
 */
namespace Mossgate.Platform;

/// <summary>Tracks which pairs of colliders overlap, one of them a trigger, and tells both objects.</summary>
internal sealed class TriggerContacts
{
    // Only these look around each step: coins and spikes, which are many, wait to be found.
    private readonly List<Collider> seekers = [], found = [];
    private List<Contact> current = [], previous = [];
    private HashSet<long> currentKeys = [], previousKeys = [];

    public void Add(Collider collider)
    {
        if (LayersSoughtBy(collider) != Layers.None) seekers.Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (LayersSoughtBy(collider) != Layers.None) seekers.Remove(collider);
    }

    public void Step(Physics physics)
    {
        (previous, current, previousKeys, currentKeys) = (current, previous, currentKeys, previousKeys);
        // After the swap these hold the pairs of two steps ago, so clearing them leaves the last
        // step's intact.
        current.Clear();
        currentKeys.Clear();
        foreach (var seeker in seekers)
        {
            foreach (var other in physics.Overlap(seeker, LayersSoughtBy(seeker), found))
            {
                var contact = new Contact(seeker, other, KeyOf(seeker, other));
                // Two seekers can find each other, and the second find is dropped because its key
                // is already in the set. Add comes last so that only pairs that qualify leave a
                // key.
                if ((seeker.trigger || other.trigger) && seeker.Object != other.Object && currentKeys.Add(contact.Key))
                    current.Add(contact);
            }
        }

        foreach (var (a, b, key) in previous)
        {
            if (currentKeys.Contains(key)) continue;
            a.Object.Tell(b, static (component, other) => component.OnTriggerExit(other));
            b.Object.Tell(a, static (component, other) => component.OnTriggerExit(other));
        }
        foreach (var (a, b, key) in current)
        {
            // An earlier contact of this step may have used one of them up.
            if (KeyOf(a, b) != key) continue;
            Action<Component, Collider> message = previousKeys.Contains(key)
                ? static (component, other) => component.OnTriggerStay(other)
                : static (component, other) => component.OnTriggerEnter(other);
            a.Object.Tell(b, message);
            b.Object.Tell(a, message);
        }
    }

    private static Layers LayersSoughtBy(Collider collider) => collider.Object.Layer switch
    {
        Layers.Default => Layers.Default | Layers.Trigger,
        Layers.Projectile => Layers.Default | Layers.Solid,
        Layers.Hitbox => Layers.Default | Layers.Solid | Layers.Projectile,
        _ => Layers.None,
    };

    /// <summary>
    /// The smaller Id fills the high half, so Ids 3 and 7 give the same key in either order.
    /// Removal sets an Id to 0, after which the key no longer equals the one stored in the contact.
    /// </summary>
    private static long KeyOf(Collider a, Collider b) => (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);

    private readonly record struct Contact(Collider A, Collider B, long Key);
}
