namespace Floe.Engine.Physics;

/// <summary>Keeps track of which colliders overlap a trigger, and tells both objects when that begins and ends.</summary>
sealed class TriggerContacts(ColliderIndex index, LayerMatrix layers)
{
    readonly List<(Collider A, Collider B)> exits = [];
    readonly List<(Collider A, Collider B)> entries = [];
    long lastMark;
    long round;

    /// <summary>Ends a collider's contacts without a word: being switched off is no exit.</summary>
    public static void Forget(Collider collider)
    {
        foreach (var other in collider.Touching)
            other.Touching.Remove(collider);
        collider.Touching.Clear();
    }

    public void Update()
    {
        round++;
        index.Refresh();
        foreach (var collider in index.Moved)
        {
            collider.HasMoved = false;
            if (collider.IsRunning && collider is not GroundCollider)
                Compare(collider);
        }
        index.Moved.Clear();

        Announce(exits, isEntry: false);
        Announce(entries, isEntry: true);
    }

    void Compare(Collider collider)
    {
        collider.ComparedIn = round;
        var (wasTouching, isTouching) = (++lastMark, ++lastMark);
        foreach (var other in collider.Touching)
            other.Mark = wasTouching;

        var volume = collider.Volume;
        foreach (var other in index.Near(volume.Bounds(), layers[collider.Entity.Layer]))
        {
            if (!(collider.IsTrigger || other.IsTrigger) || other.Entity == collider.Entity || !Touch(collider, other))
                continue;
            if (other.Mark != wasTouching)
            {
                collider.Touching.Add(other);
                other.Touching.Add(collider);
                entries.Add((collider, other));
            }
            other.Mark = isTouching;
        }

        for (var i = collider.Touching.Count - 1; i >= 0; i--)
        {
            var other = collider.Touching[i];
            if (other.Mark == isTouching)
                continue;
            collider.Touching.RemoveAt(i);
            other.Touching.Remove(collider);
            exits.Add((collider, other));
        }
    }

    /// <summary>When both have moved, the one that was compared first has settled it, so rounding cannot make them differ.</summary>
    bool Touch(Collider collider, Collider other) =>
        other.ComparedIn == round ? other.Mark == lastMark - 1 : other.Overlaps(collider.Volume);

    /// <summary>A pair is passed over when an earlier call has switched one of the two off.</summary>
    static void Announce(List<(Collider A, Collider B)> pairs, bool isEntry)
    {
        foreach (var (a, b) in pairs)
        {
            if (!a.IsRunning || !b.IsRunning)
                continue;
            Tell(a, b, isEntry);
            Tell(b, a, isEntry);
        }
        pairs.Clear();
    }

    static void Tell(Collider own, Collider other, bool isEntry)
    {
        var listeners = own.Entity.Components;
        for (var i = 0; i < listeners.Count && own.Entity.IsActive; i++)
            listeners[i].HearContact(other, isEntry);
    }
}
