/*
 * Gathers the pairs reported during a step and, on Announce, tells listeners which began, held or
 * ended by comparing them with the pairs kept from the step before. Add may be called many times
 * per pair and step, Announce once at the end, since it also swaps the two dictionaries. One
 * instance serves either triggers or solid contacts, which decides the listener interface that
 * gets the call.
 */
namespace Whiteline.Engine.Physics;

/// <summary>
/// The pairs of colliders that meet in a step. Compared with the last step's, they tell listeners what changed.
/// </summary>
internal sealed class Meetings(bool areTriggers)
{
    private Dictionary<(int, int), Contact> current = [], previous = [];

    private enum Change
    {
        Began,
        Held,
        Ended,
    }

    /// <summary>The first report of a pair in a step is the one that counts.</summary>
    public void Add(in Contact contact)
    {
        var (own, other) = (contact.Own.Serial, contact.Other.Serial);
        // The lower serial goes first, so colliders 7 and 3 make the key (3, 7) whichever of them
        // is reported as the contact's own.
        current.TryAdd((Math.Min(own, other), Math.Max(own, other)), contact);
    }

    public void Announce()
    {
        // Endings go out before beginnings and carry the contact stored in the last step, as this
        // step has none for the pair.
        foreach (var (pair, contact) in previous)
            if (!current.ContainsKey(pair)) TellBoth(Change.Ended, contact);

        // A listener may switch a collider off, as a pickup does; its other meetings of this step no longer happen.
        foreach (var (pair, contact) in current)
        {
            var isNew = !previous.ContainsKey(pair);
            if (contact.Own.IsRunning && contact.Other.IsRunning) TellBoth(isNew ? Change.Began : Change.Held, contact);
            else if (isNew) current.Remove(pair);
        }

        (previous, current) = (current, previous);
        // After the swap this holds the pairs from two steps ago, which must go before the next
        // step adds its own.
        current.Clear();
    }

    private void TellBoth(Change change, in Contact contact)
    {
        TellSide(change, contact);
        TellSide(change, contact.Reversed);
    }

    private void TellSide(Change change, in Contact contact)
    {
        var own = contact.Own;
        TellComponents(own.Object, change, contact);
        // The body's object is told as well, unless the collider sits on that same object, whose
        // components would then hear everything twice.
        if (own.Carrier is { } body && body.Object != own.Object) TellComponents(body.Object, change, contact);
    }

    private void TellComponents(SceneObject sceneObject, Change change, in Contact contact)
    {
        for (var i = 0; i < sceneObject.Components.Count; i++)
        {
            var component = sceneObject.Components[i];
            if (!component.IsRunning) continue;

            // The catch is inside the loop, so a listener that throws is logged and the remaining
            // components are still told.
            try
            {
                if (areTriggers && component is ITriggerListener trigger) Tell(trigger, change, contact.Other);
                if (!areTriggers && component is IContactListener solid) Tell(solid, change, contact);
            }
            catch (Exception error)
            {
                Log.Error(component, error);
            }
        }
    }

    private static void Tell(ITriggerListener listener, Change change, Collider other)
    {
        switch (change)
        {
            case Change.Began: listener.OnTriggerEntered(other); break;
            case Change.Held: listener.OnTriggerHeld(other); break;
            case Change.Ended: listener.OnTriggerLeft(other); break;
        }
    }

    private static void Tell(IContactListener listener, Change change, in Contact contact)
    {
        switch (change)
        {
            case Change.Began: listener.OnContactBegan(contact); break;
            case Change.Held: listener.OnContactHeld(contact); break;
            case Change.Ended: listener.OnContactEnded(contact); break;
        }
    }
}
