using System;

namespace Orvane.Tool;

/// <summary>
/// Copies of one template, handed out when free and grown when all are in use; never shrinks.
/// The template is code that builds the object (a registered template or a builder); the pool
/// keeps one built copy, switched off, as its <see cref="template"/>: it names the copies
/// (Bullet0, Bullet1, ...; extra ones Bullet(Clone)).
/// </summary>
public sealed class ObjectPool<T> where T : Component, ObjectPoolInterface
{
    public Transform? parent;
    public T? template;
    public Func<GameObject>? build;
    public T[] Items = [];
    public int lengthItems;
    public int lengthExtraItem;
    public int i;
    public List<T> extraItem = new();

    /// <summary>An empty pool whose fields are set by its owner before <see cref="Init"/>.</summary>
    public ObjectPool() { }

    /// <summary>A pool of <paramref name="_count"/> copies built by <paramref name="_item"/> under <paramref name="_parent"/>.</summary>
    public ObjectPool(Func<GameObject> _item, Transform? _parent, int _count)
    {
        build = _item;
        parent = _parent;
        lengthItems = Math.Max(0, _count);
        EnsureTemplate();
        Fill();
    }

    /// <summary>A pool built from the registered template of this name.</summary>
    public ObjectPool(string _templateName, Transform? _parent, int _count)
        : this(() => Templates.Instantiate(_templateName) ?? new GameObject(_templateName), _parent, _count) { }

    /// <summary>Creates the fixed part from the fields; the copies are left as built (owners hide them where needed).</summary>
    public void Init()
    {
        EnsureTemplate();
        template?.Hide();
        lengthItems = Math.Max(0, lengthItems);
        Fill();
        template?.Hide();
    }

    /// <summary>
    /// The first free copy: of the fixed part, then of the extra copies, else a new extra copy. A big pool
    /// keeps the copies switched off since it last looked, lowest first, so it need not walk hundreds of busy ones.
    /// </summary>
    public T? EmptyObject
    {
        get
        {
            var fixedCount = Items.Length;
            var total = fixedCount + Math.Min(lengthExtraItem, extraItem.Count);
            if (total > SmallPool)
            {
                while (free.Count > 0)
                {
                    var at = free.Lowest;
                    var item = at < total ? At(at) : null;
                    if (Free(item))
                    {
                        i = at < fixedCount ? at : at - fixedCount;
                        return item;
                    }
                    free.DropLowest();
                }
            }
            // A small pool, or one whose queue ran dry: look at every copy.
            for (i = 0; i < fixedCount; i++)
                if (Free(Items[i])) return Items[i];
            for (i = 0; i < lengthExtraItem && i < extraItem.Count; i++)
                if (Free(extraItem[i])) return extraItem[i];
            var copy = Copy(TemplateName() + "(Clone)", fixedCount + extraItem.Count);
            if (copy is null) return null;
            extraItem.Add(copy);
            lengthExtraItem++;
            return copy;
        }
    }

    const int SmallPool = 64;

    readonly FreeCopies free = new();
    Action<int>? switchedOff;

    T? At(int index) => index < Items.Length ? Items[index] : extraItem[index - Items.Length];

    // A copy switched off may be free again.
    void SwitchedOff(int index) => free.Queue(index);

    /// <summary>Builds switched-off extra copies until the pool holds <paramref name="count"/>, so a big battle does not grow it mid-fight.</summary>
    public void Reserve(int count)
    {
        var name = TemplateName() + "(Clone)";
        while (Items.Length + extraItem.Count < count)
        {
            var copy = Copy(name, Items.Length + extraItem.Count);
            if (copy is null) return;
            copy.Hide();
            extraItem.Add(copy);
            lengthExtraItem = extraItem.Count;
        }
    }

    public void HideAll()
    {
        for (var k = Items.Length - 1; k >= 0; k--)
            if (EngineObject.Alive(Items[k])) Items[k].Hide();
        for (var k = extraItem.Count - 1; k >= 0; k--)
            if (EngineObject.Alive(extraItem[k])) extraItem[k].Hide();
    }

    /// <summary>Destroys every copy; the lists keep their destroyed entries.</summary>
    public void DestoryAll()
    {
        foreach (var item in Items) if (item is not null) EngineObject.Destroy(item.gameObject);
        foreach (var item in extraItem) if (item is not null) EngineObject.Destroy(item.gameObject);
    }

    // A destroyed copy (its scene went away) is never handed out again.
    static bool Free(T? item) => EngineObject.Alive(item) && !item!.GetState();

    void Fill()
    {
        Items = new T[lengthItems];
        var name = TemplateName();
        for (var k = 0; k < Items.Length; k++) Items[k] = Copy(name + k, k)!;
    }

    void EnsureTemplate()
    {
        if (EngineObject.Alive(template) || build is null) return;
        template = Copy(null, -1);
        template?.Hide();
    }

    string TemplateName() => template?.gameObject.name ?? typeof(T).Name;

    // A copy at <paramref name="index"/> (-1 for the template) reports being switched off, and starts out queued as maybe free.
    T? Copy(string? name, int index)
    {
        if (build is null)
        {
            Log.Error("pool of " + typeof(T).Name + " has nothing to build its copies from");
            return null;
        }
        var go = Templates.Build(build, parent);
        var item = go.GetComponentInChildren<T>(includeInactive: true);
        if (item is null)
        {
            Log.Error("pool template \"" + go.name + "\" has no " + typeof(T).Name);
            EngineObject.Destroy(go);
            return null;
        }
        if (name is not null) go.name = name;
        if (index >= 0)
        {
            var slot = item.gameObject.AddComponent<PoolSlot>();
            slot.index = index;
            slot.switchedOff = switchedOff ??= SwitchedOff;
            free.Queue(index);
        }
        return item;
    }
}
