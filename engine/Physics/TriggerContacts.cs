/*
 * Compares this step's overlaps with those of the step before, and reports exits first, then
 * entries. The two lists swap roles at each update, so the old contacts survive while the new ones
 * are gathered. The search is over before any listener runs, so listeners may add or remove
 * colliders without disturbing it.
 */
namespace QuenliRoads.Engine;

/// <summary>
/// Finds which triggers overlap which solid colliders, one of the two being on a body, and reports what has changed since
/// the step before. A body of several colliders enters and leaves as one.
/// </summary>
internal sealed class TriggerContacts
{
    private readonly List<ConvexCollider> _onBodies = [];
    private List<Contact> _before = [];
    private List<Contact> _now = [];

    public void Update(List<ConvexCollider> colliders)
    {
        (_before, _now) = (_now, _before);
        FindContacts(colliders);

        foreach (var contact in _before)
        {
            if (!Holds(_now, contact))
                Report(contact, entered: false);
        }

        foreach (var contact in _now)
        {
            if (!Holds(_before, contact))
                Report(contact, entered: true);
        }
    }

    private void FindContacts(List<ConvexCollider> colliders)
    {
        _now.Clear();
        _onBodies.Clear();
        foreach (var collider in colliders)
        {
            if (collider.Body is not null)
                _onBodies.Add(collider);
        }

        foreach (var trigger in colliders)
        {
            if (!trigger.IsTrigger)
                continue;

            // One of the two must be on a body, so a trigger without one need only look at
            // colliders that have one.
            foreach (var visitor in trigger.Body is null ? _onBodies : colliders)
            {
                var contact = new Contact(trigger, visitor);
                // The overlap test comes last because it costs most. Once one collider of a body
                // is found inside, the body's others are skipped.
                if (!visitor.IsTrigger && visitor.Body != trigger.Body && !Holds(_now, contact) && trigger.Overlaps(visitor))
                    _now.Add(contact);
            }
        }
    }

    private static bool Holds(List<Contact> contacts, Contact wanted)
    {
        foreach (var contact in contacts)
        {
            // Compares parties, not visitors: when a body's front collider leaves while its rear
            // one is still inside, the contact goes on and nothing is reported.
            if (contact.Trigger == wanted.Trigger && contact.Party == wanted.Party)
                return true;
        }

        return false;
    }

    private static void Report(Contact contact, bool entered)
    {
        // A removed collider drops out of the new list and would look like an exit; this keeps it
        // silent.
        if (!contact.Trigger.IsLive || !contact.Visitor.IsLive)
            return;

        Tell(contact.Trigger.Object, contact.Visitor, entered);
        Tell(contact.Party.Object, contact.Trigger, entered);
    }

    private static void Tell(SceneObject listener, Collider other, bool entered)
    {
        // By index, because a listener may add or remove components.
        for (var i = 0; i < listener.Components.Length; i++)
        {
            if (listener.Components[i].IsLive)
                listener.Components[i].HearTrigger(other, entered);
        }
    }

    private readonly record struct Contact(ConvexCollider Trigger, ConvexCollider Visitor)
    {
        public Component Party => Visitor.Body ?? (Component)Visitor;
    }
}
