/*
 * Checks ObjectPool with a minimal poolable component. A pool has a fixed array, Items, and a
 * list, extraItem, that grows when no copy is free; EmptyObject returns a free copy from the array
 * first, then from the list, and only then a new one. The caller has to call Use on what it gets,
 * since that is what marks the copy as taken.
 */
using System.Linq;
using Orvane.Tool;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Core.Tools;

/// <summary>
/// Free and busy are simply the object's own active flag. With activeSelf, a switched-off parent
/// does not make a busy copy look free.
/// </summary>
public sealed class Pooled : Component, ObjectPoolInterface
{
    public bool GetState() => gameObject.activeSelf;

    public void Hide() => gameObject.SetActive(false);

    public void Use() => gameObject.SetActive(true);
}

public sealed class ObjectPoolTests
{
    static GameObject Bullet()
    {
        var go = new GameObject("Bullet");
        go.AddComponent<Pooled>();
        return go;
    }

    [Fact]
    public void The_fixed_part_is_named_after_the_template_and_placed_under_the_parent()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var parent = new GameObject("Bullets").transform;

        var pool = new ObjectPool<Pooled>(Bullet, parent, 3);

        // Fixed copies are numbered from 0 after the template's name, while extra ones made later
        // are called "Bullet(Clone)".
        Assert.Equal(["Bullet0", "Bullet1", "Bullet2"], pool.Items.Select(i => i.gameObject.name));
        Assert.All(pool.Items, i => Assert.Same(parent, i.transform.parent));
        Assert.Equal(3, pool.lengthItems);
        Assert.False(pool.template!.GetState());
    }

    [Fact]
    public void A_full_pool_grows_and_a_freed_copy_is_reused_before_any_new_one()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var pool = new ObjectPool<Pooled>(Bullet, null, 3);
        pool.HideAll();
        // Each copy is put to use before the next is asked for; otherwise the same free copy would
        // come out three times. ToList makes this happen here and not at the comparison.
        var firsts = Enumerable.Range(0, 3).Select(_ => { var p = pool.EmptyObject!; p.Use(); return p; }).ToList();
        Assert.Equal(pool.Items, firsts);

        var fourth = pool.EmptyObject!;
        fourth.Use();
        var fifth = pool.EmptyObject!;
        fifth.Use();
        Assert.Equal([fourth, fifth], pool.extraItem);
        Assert.Equal(2, pool.lengthExtraItem);
        Assert.Equal("Bullet(Clone)", fourth.gameObject.name);

        // With the fixed copies all busy, the freed extra one is next. Once firsts[1] is free too,
        // it wins because the fixed part is searched first, and the list still holds two.
        fourth.Hide();
        Assert.Same(fourth, pool.EmptyObject);
        firsts[1].Hide();
        Assert.Same(firsts[1], pool.EmptyObject);
        Assert.Equal(2, pool.extraItem.Count);
    }

    [Fact]
    public void Init_builds_the_fixed_part_from_the_fields_and_HideAll_frees_everything()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var pool = new ObjectPool<Pooled> { build = Bullet, lengthItems = 2 };

        pool.Init();
        Assert.All(pool.Items, i => Assert.True(i.GetState()));
        // Init leaves the fixed copies switched on, so this read has to make an extra one, and
        // HideAll is then tested on both parts.
        pool.EmptyObject!.Use();

        pool.HideAll();

        Assert.All(pool.Items.Concat(pool.extraItem), i => Assert.False(i.GetState()));
        Assert.Same(pool.Items[0], pool.EmptyObject);
    }

    [Fact]
    public void Copies_destroyed_with_their_scene_are_never_handed_out()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var pool = new ObjectPool<Pooled>(Bullet, null, 2);
        pool.HideAll();

        pool.DestoryAll();
        host.Step();

        // The array keeps its two slots after the copies are destroyed, so EmptyObject has to pass
        // over them and make a live one.
        Assert.Equal(2, pool.Items.Length);
        var fresh = pool.EmptyObject!;
        Assert.True(EngineObject.Alive(fresh));
        Assert.DoesNotContain(fresh, pool.Items);
    }
}
