/*
 * Compares ObjectPool's choice of copy with a plain scan for the first free one, on pools of 65 to
 * 300 copies. Pooled counts a copy as free when its object is switched off, so the pool has to
 * agree with that state however it came about.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Orvane.Tool;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Core.Tools;

/// <summary>A big pool keeps a queue of the copies switched off, yet still hands out the first free copy.</summary>
public sealed class BigPoolTests
{
    static GameObject Spark()
    {
        var go = new GameObject("Spark");
        go.AddComponent<Pooled>();
        return go;
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 300)]
    [InlineData(3, 65)]
    public void Copies_taken_and_returned_at_random_come_out_first_free_first(int seed, int size)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var pool = new ObjectPool<Pooled>(Spark, null, size);
        pool.HideAll();
        var random = new Random(seed);
        var busy = new List<Pooled>();

        for (var step = 0; step < 3000; step++)
        {
            // About one step in three returns a copy, so roughly a thousand more are taken than
            // returned over the run, and a small pool has to grow.
            if (busy.Count > 0 && random.Next(3) == 0)
            {
                var back = busy[random.Next(busy.Count)];
                busy.Remove(back);
                back.Hide();
                continue;
            }
            // The scan goes through the fixed copies first and then the extra ones. It must finish
            // before EmptyObject is read, because that read may add a new copy to extraItem.
            var expected = pool.Items.Concat(pool.extraItem).FirstOrDefault(p => !p.GetState());
            var taken = pool.EmptyObject!;
            if (expected is not null) Assert.Same(expected, taken);
            else Assert.DoesNotContain(taken, busy);
            taken.Use();
            busy.Add(taken);
        }
        Assert.True(pool.extraItem.Count > 0 || size > 200);
    }

    [Fact]
    public void A_copy_switched_off_by_hand_is_handed_out_before_any_new_one()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var pool = new ObjectPool<Pooled>(Spark, null, 80);
        foreach (var copy in pool.Items) copy.Use();

        // Only copy 40 is free now, and the pool was not called when it was switched off.
        pool.Items[40].gameObject.SetActive(false);

        Assert.Same(pool.Items[40], pool.EmptyObject);
        Assert.Empty(pool.extraItem);
    }
}
