namespace Skyguard.Engine;

/// <summary>
/// The loop's list of components for one hook. Removal leaves a hole (so a list being walked never
/// shifts under the walker); holes are squeezed out before the next walk. Each component remembers its slot.
/// Room is kept for every live component that has the hook, enabled or not, so switching pooled
/// objects on mid-game never grows the list. Beside each slot it keeps the game time before which its component
/// rests, so the walk passes a resting component by without reading it.
/// </summary>
internal sealed class SlotList
{
    public enum Kind { Update, LateUpdate, FixedUpdate, Application }

    readonly Kind kind;
    Component?[] items = new Component?[64];
    double[] restUntil = new double[64];
    int holes;
    int firstHole = int.MaxValue;
    int members;

    /// <summary>True while the loop walks this list: its slots must not move.</summary>
    public bool walking;

    public SlotList(Kind kind) => this.kind = kind;

    public int Count { get; private set; }

    public Component? this[int index] => items[index];

    public void Add(Component c)
    {
        if (Slot(c) >= 0) return;
        if (Count == items.Length && holes > 0 && !walking) Compact();
        if (Count == items.Length) Grow(items.Length * 2);
        items[Count] = c;
        restUntil[Count] = double.NegativeInfinity;
        Slot(c) = Count++;
    }

    public void Remove(Component c)
    {
        var slot = Slot(c);
        if (slot < 0) return;
        items[slot] = null;
        Slot(c) = -1;
        holes++;
        if (slot < firstHole) firstHole = slot;
    }

    /// <summary>A component with this hook now exists (it may be switched off): keeps a slot's room for it.</summary>
    public void Join()
    {
        members++;
        if (members > items.Length) Grow(System.Math.Max(members, items.Length * 2));
    }

    void Grow(int size)
    {
        System.Array.Resize(ref items, size);
        System.Array.Resize(ref restUntil, size);
    }

    /// <summary>The listed component is passed over until the game time reaches <paramref name="time"/>; one not listed is left alone.</summary>
    public void Rest(Component c, double time)
    {
        var slot = Slot(c);
        if (slot >= 0) restUntil[slot] = time;
    }

    /// <summary>Whether the component in this slot rests at game time <paramref name="now"/>.</summary>
    public bool Resting(int index, double now) => restUntil[index] > now;

    /// <summary>A component with this hook is gone for good.</summary>
    public void Leave() => members--;

    /// <summary>
    /// Squeezes out the holes once they are a good share of the list; walkers skip holes anyway, so a few
    /// left in place cost less than moving every component after them each walk. Call only when no walk is under way.
    /// </summary>
    public void CompactIfSparse()
    {
        if (holes * 4 >= Count) Compact();
    }

    /// <summary>Squeezes out holes; call only when no walk is under way.</summary>
    public void Compact()
    {
        if (holes == 0) return;
        // Everything before the first hole stays where it is.
        var write = firstHole;
        for (var read = firstHole; read < Count; read++)
        {
            var c = items[read];
            if (c is null) continue;
            items[write] = c;
            restUntil[write] = restUntil[read];
            Slot(c) = write++;
        }
        for (var i = write; i < Count; i++) items[i] = null;
        Count = write;
        holes = 0;
        firstHole = int.MaxValue;
    }

    public void Clear()
    {
        for (var i = 0; i < Count; i++)
            if (items[i] is { } c) Slot(c) = -1;
        System.Array.Clear(items);
        Count = 0;
        holes = 0;
        firstHole = int.MaxValue;
        members = 0;
    }

    ref int Slot(Component c)
    {
        switch (kind)
        {
            case Kind.Update: return ref c.updateSlot;
            case Kind.LateUpdate: return ref c.lateUpdateSlot;
            case Kind.FixedUpdate: return ref c.fixedUpdateSlot;
            default: return ref c.applicationSlot;
        }
    }
}
