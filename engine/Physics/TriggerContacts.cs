using System.Runtime.InteropServices;

namespace Pawvale.Engine;

/// <summary>
/// Finds, after each physics step, what touches a trigger, and tells the components on both sides. Only a shape that has
/// moved searches: contacts between shapes that have stayed where they were are kept as they were.
/// </summary>
/// <remarks>
/// Every contact has a shape with a body on at least one side. An update looks only at those shapes that may have moved
/// since the last one (their body was placed or stepped awake, or their pose changed), that searched then, or that keep
/// contacts: in a late game about a third of them. It takes them in the order in which they were enabled, so contacts
/// are found and told in the same order as if it had looked at every one. Any other such shape has nothing to keep and is
/// where it was.
/// </remarks>
internal static class TriggerContacts
{
    private static readonly HashSet<Contact> known = [];
    private static readonly List<ColliderShape> movedFixed = [];
    private static readonly List<ColliderShape> stirred = [];
    private static List<ColliderShape> looked = [];
    private static List<ColliderShape> toLook = [];
    private static List<Contact> before = [];
    private static List<Contact> now = [];
    private static long nextOrder;
    private static int updates;

    /// <summary>A shape with a body has been enabled.</summary>
    public static void AddMover(ColliderShape shape)
    {
        shape.Order = nextOrder++;
        NoteStirred(shape);
    }

    /// <summary>A shape without a body has been placed elsewhere.</summary>
    public static void NoteMoved(ColliderShape shape)
    {
        if (!shape.HasRested)
            return;
        shape.HasRested = false;
        movedFixed.Add(shape);
    }

    /// <summary>A shape with a body may have moved: its body was placed or stepped, or its pose changed.</summary>
    public static void NoteStirred(ColliderShape shape)
    {
        if (shape.Stirred)
            return;
        shape.Stirred = true;
        stirred.Add(shape);
    }

    public static void Update()
    {
        (before, now) = (now, before);
        now.Clear();
        GatherShapesToLookAt();
        foreach (ColliderShape mover in toLook)
        {
            var seen = (mover.RigidBody.Position, mover.PoseChanges);
            mover.HasRested = seen == mover.LastSeen;
            mover.LastSeen = seen;
        }

        foreach (ColliderShape mover in toLook)
        {
            if (mover.HasRested)
                KeepContacts(mover);
            else
                FindContacts(mover);
        }
        foreach (ColliderShape moved in movedFixed)
        {
            if (!moved.IsGone)
                FindContactsOfFixed(moved);
            moved.HasRested = true;
        }
        movedFixed.Clear();
        KeepForNextUpdate();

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

    /// <summary>What this update looks at: what the last one kept for it and what has been stirred since, in order.</summary>
    private static void GatherShapesToLookAt()
    {
        updates++;
        toLook.Clear();
        foreach (ColliderShape shape in looked)
            Gather(shape);
        foreach (ColliderShape shape in stirred)
        {
            shape.Stirred = false;
            Gather(shape);
        }
        stirred.Clear();
        SortByOrder(toLook);
    }

    /// <summary>
    /// What the last update kept is in order already and bodies are stirred nearly in the order their shapes came, so an
    /// insertion sort moves few shapes, where a general sort called a comparer for each pair it looked at.
    /// </summary>
    private static void SortByOrder(List<ColliderShape> shapes)
    {
        Span<ColliderShape> span = CollectionsMarshal.AsSpan(shapes);
        for (int i = 1; i < span.Length; i++)
        {
            ColliderShape shape = span[i];
            long order = shape.Order;
            int j = i;
            for (; j > 0 && span[j - 1].Order > order; j--)
                span[j] = span[j - 1];
            span[j] = shape;
        }
    }

    private static void Gather(ColliderShape shape)
    {
        if (shape.IsGone || shape.Mark == updates)
            return;
        shape.Mark = updates;
        toLook.Add(shape);
    }

    /// <summary>A shape that searched must be looked at again to see it rest, and one with contacts to keep them.</summary>
    private static void KeepForNextUpdate()
    {
        (looked, toLook) = (toLook, looked);
        int kept = 0;
        for (int i = 0; i < looked.Count; i++)
        {
            ColliderShape shape = looked[i];
            if (!shape.HasRested || shape.Touching.Count > 0)
                looked[kept++] = shape;
        }
        looked.RemoveRange(kept, looked.Count - kept);
    }

    private static bool Searches(ColliderShape shape) => !shape.HasRested;

    private static void KeepContacts(ColliderShape mover)
    {
        List<ColliderShape> touching = mover.Touching;
        int kept = 0;
        for (int i = 0; i < touching.Count; i++)
        {
            ColliderShape other = touching[i];
            if (other.IsGone || Searches(other))
                continue;
            touching[kept++] = other;
            now.Add(Contact.Of(mover, other));
        }
        touching.RemoveRange(kept, touching.Count - kept);
    }

    private static void FindContacts(ColliderShape mover)
    {
        mover.Touching.Clear();
        foreach (ColliderShape other in PhysicsWorld.PartnersNear(mover.WorldBoundingBox, mover.Layer, mover.IsTrigger))
        {
            bool foundFromOtherSide = other.HasBody && Searches(other) && other.ShapeId < mover.ShapeId;
            if (!foundFromOtherSide && Touch(mover, other))
            {
                mover.Touching.Add(other);
                now.Add(Contact.Of(mover, other));
            }
        }
    }

    /// <summary>A shape without a body touches only shapes with one; those that moved have found it themselves.</summary>
    private static void FindContactsOfFixed(ColliderShape moved)
    {
        foreach (ColliderShape other in PhysicsWorld.PartnersNear(moved.WorldBoundingBox, moved.Layer, moved.IsTrigger))
        {
            if (other.HasBody && !Searches(other) && Touch(other, moved))
            {
                other.Touching.Add(moved);
                now.Add(Contact.Of(other, moved));
                if (other.Mark != updates)
                {
                    other.Mark = updates;
                    toLook.Add(other);
                }
            }
        }
    }

    private static bool Touch(ColliderShape mover, ColliderShape other) =>
        (mover.IsTrigger || other.IsTrigger) && mover.Meets(other)
        && mover.Overlaps(other, other.RigidBody.Position);

    private readonly record struct Contact(ColliderShape A, ColliderShape B)
    {
        /// <summary>Between two bodies the lower id comes first, so that a contact is the same whichever side found it.</summary>
        public static Contact Of(ColliderShape mover, ColliderShape other) =>
            other.HasBody && other.ShapeId < mover.ShapeId ? new(other, mover) : new(mover, other);

        /// <summary>
        /// The same two shapes, as the generated comparison has it, without asking each shape for its hash and its equality
        /// through the comparer of its type: a contact is looked up three times in every update.
        /// </summary>
        public bool Equals(Contact other) => ReferenceEquals(A, other.A) && ReferenceEquals(B, other.B);

        /// <summary>From the shapes' ids, which no two shapes share.</summary>
        public override int GetHashCode() => HashCode.Combine(A.ShapeId, B.ShapeId);

        public void Tell(Hook hook)
        {
            // A contact whose collider was switched off or destroyed is forgotten without a word.
            if (A.IsGone || B.IsGone)
                return;
            Tell(A, hook, B.Collider);
            Tell(B, hook, A.Collider);
        }

        /// <summary>
        /// A shape keeps the objects that hear of its contacts, which stay its collider's and its body's for as long as it
        /// lives, also after a hook has switched it off: a lasting contact is told in every step, mostly to objects that
        /// pass it by, and reaching the collider and the body first cost two more objects for each side.
        /// </summary>
        private static void Tell(ColliderShape own, Hook hook, Collider other)
        {
            Tell(own.Listener, hook, other);
            if (own.BodyListener is { } body)
                Tell(body, hook, other);
        }

        /// <summary>
        /// A contact that lasts is told in every step, nearly always to components that only hear it begin and end, so
        /// those are passed by rather than called to do nothing, and an object without a running component that hears
        /// every step is passed by whole.
        /// </summary>
        private static void Tell(SceneObject listener, Hook hook, Collider other)
        {
            bool stays = hook == Hook.TriggerStay;
            if (stays && listener.StayListeners == 0)
                return;
            for (int i = 0; i < listener.Components.Count && !other.IsDestroyed; i++)
            {
                if (listener.Components[i] is { IsRunning: true, HearsTriggers: true } component
                    && (!stays || component.HearsStays))
                {
                    component.Notify(hook, other: other);
                }
            }
        }
    }
}
