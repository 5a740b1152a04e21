/*
 * Turns what a body touched in a step into enter, stay and exit hooks for the components on its
 * object. BeginStep empties the points of known contacts, Touch fills them again and
 * ReportContacts takes a contact without points as ended, so they must run in that order.
 * ReportTriggers works apart from contacts and keeps in triggersInside what it has already
 * announced.
 */
namespace Vantak.Engine;

public sealed partial class Body
{
    private readonly List<Contact> contacts = [];
    private readonly Stack<Contact> spareContacts = new();
    private readonly List<Collider> triggersInside = [];

    internal void BeginStep()
    {
        Parts.Clear();
        contacts.ForEach(static contact => contact.ClearPoints());
    }

    internal void Touch(ContactPoint point)
    {
        foreach (Contact known in contacts)
        {
            if (known.Other == point.Other)
            {
                known.Add(point);
                return;
            }
        }

        Contact contact = spareContacts.TryPop(out Contact? spare) ? spare : new Contact();
        contact.Begin(point.Other);
        contact.Add(point);
        contacts.Add(contact);
    }

    internal void ReportContacts()
    {
        // The loop removes ended contacts and runs hooks that may disable the body, so it walks a
        // snapshot.
        using var current = new Snapshot<Contact>(contacts);
        foreach (Contact contact in current.Items)
        {
            if (contact.Points.IsEmpty)
            {
                contacts.Remove(contact);
                spareContacts.Push(contact);
                Tell(SceneObject, static (listener, it) => listener.CallContactExit(it), contact);
            }
            else if (contact.Reported)
            {
                Tell(SceneObject, static (listener, it) => listener.CallContactStay(it), contact);
            }
            else
            {
                contact.Reported = true;
                Tell(SceneObject, static (listener, it) => listener.CallContactEnter(it), contact);
            }
        }
    }

    internal void ReportTriggers(List<Collider> triggers)
    {
        // Forgetting a trigger that has stopped lets the body enter it afresh later.
        triggersInside.RemoveAll(static trigger => !trigger.IsRunning);
        if (Hull is not { } hull)
        {
            return;
        }

        Footprint footprint = Footprint;
        // Reaches the farthest corner at any rotation: centre (0, 1, 0) and extents (2, 1, 2) give
        // 1 + 3 = 4.
        Bounds reach = Bounds.Around(Transform.Position, new Vector3(extent.Center.Length() + extent.Extents.Length()));
        foreach (Collider trigger in triggers)
        {
            bool inside = trigger.IsRunning
                && Physics.LayersMeet(hull.Layer, trigger.Layer)
                && trigger.Bounds.Intersects(reach)
                && footprint.Overlaps(trigger.Footprint, margin: 0, out _, out _);
            // Leaving is silent. A hook may disable this body mid-loop, which empties
            // triggersInside; checking IsRunning keeps it from being refilled.
            if (!inside)
            {
                triggersInside.Remove(trigger);
            }
            else if (IsRunning && !triggersInside.Contains(trigger))
            {
                triggersInside.Add(trigger);
                Tell(SceneObject, static (listener, it) => listener.CallTriggerEnter(it), trigger);
                Tell(trigger.SceneObject, static (listener, it) => listener.CallTriggerEnter(it), hull);
            }
        }
    }

    private static void Tell<T>(SceneObject target, Action<Component, T> hook, T argument)
    {
        // Count and activity are read again before each call because a hook can change both.
        for (int i = 0; i < target.Components.Count && target.ActiveInHierarchy; i++)
        {
            hook(target.Components[i], argument);
        }
    }
}
