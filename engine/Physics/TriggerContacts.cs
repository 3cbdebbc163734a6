namespace Pawvale.Engine;

/// <summary>Finds, after each physics step, what touches a trigger, and tells the components on both sides.</summary>
internal static class TriggerContacts
{
    private static readonly HashSet<Contact> known = [];
    private static List<Contact> before = [];
    private static List<Contact> now = [];

    /// <summary>The shapes that have a body; every contact has one of them on at least one side.</summary>
    public static LiveList<ColliderShape> Movers { get; } = new();

    public static void Update()
    {
        (before, now) = (now, before);
        now.Clear();
        foreach (ColliderShape mover in Movers)
            FindContacts(mover);

        foreach (Contact contact in now)
            contact.Tell(known.Remove(contact) ? Hook.TriggerStay : Hook.TriggerBegin);
        foreach (Contact contact in before)
        {
            if (known.Remove(contact))
                contact.Tell(Hook.TriggerEnd);
        }
        foreach (Contact contact in now)
            known.Add(contact);
    }

    private static void FindContacts(ColliderShape mover)
    {
        foreach (ColliderShape other in PhysicsWorld.ShapesNear(mover.WorldBoundingBox))
        {
            bool foundFromOtherSide = other.Collider.Body is not null && other.ShapeId < mover.ShapeId;
            if ((mover.Collider.IsTrigger || other.Collider.IsTrigger) && !foundFromOtherSide
                && mover.Meets(other) && mover.Overlaps(other, other.RigidBody.Position))
            {
                now.Add(new(mover, other));
            }
        }
    }

    private readonly record struct Contact(ColliderShape A, ColliderShape B)
    {
        public void Tell(Hook hook)
        {
            // A contact whose collider was switched off or destroyed is forgotten without a word.
            if (A.IsGone || B.IsGone)
                return;
            Tell(A.Collider, hook, B.Collider);
            Tell(B.Collider, hook, A.Collider);
        }

        private static void Tell(Collider own, Hook hook, Collider other)
        {
            Tell(own.SceneObject, hook, other);
            if (own.Body is { } body && body.SceneObject != own.SceneObject)
                Tell(body.SceneObject, hook, other);
        }

        private static void Tell(SceneObject listener, Hook hook, Collider other)
        {
            for (int i = 0; i < listener.Components.Count && !other.IsDestroyed; i++)
            {
                if (listener.Components[i] is { IsRunning: true } component)
                    component.Notify(hook, other: other);
            }
        }
    }
}
