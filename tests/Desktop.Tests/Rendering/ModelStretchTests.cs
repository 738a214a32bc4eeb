/*
 * Checks SceneRenderer.LargestScale, which gives the factor a bounding sphere's radius must grow
 * by under a model matrix. The theory builds matrices from a known scale, turn and place and
 * expects the largest scale back. The fact combines a part with its parent and checks the factor
 * against transformed cube corners. Matrices follow the System.Numerics order, where the left
 * factor is applied first.
 */
using System;
using System.Numerics;
using Skyguard.Desktop.Rendering;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Desktop.Tests.Rendering;

/// <summary>How far a model matrix stretches a mesh's bounding sphere: too little and a part at the view's edge would be culled while in sight.</summary>
public sealed class ModelStretchTests
{
    public static TheoryData<Vector3, Vector3, Vector3> Poses => new()
    {
        { Vector3.One, Vector3.Zero, Vector3.Zero },
        { new Vector3(3f, 1f, 0.5f), new Vector3(30f, 45f, 10f), new Vector3(5f, -2f, 40f) },
        { new Vector3(0.2f, 0.2f, 7f), new Vector3(-80f, 170f, 90f), Vector3.Zero },
        { new Vector3(-2f, 1f, 1f), new Vector3(0f, 90f, 0f), new Vector3(1f, 1f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void It_is_the_largest_scale_whatever_the_turn_and_place(Vector3 scale, Vector3 euler, Vector3 position)
    {
        var m = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotation.Euler(euler)) * Matrix4x4.CreateTranslation(position);
        // Absolute values, because a mirrored axis stretches as much as a plain one: the scale
        // (-2, 1, 1) expects 2.
        var largest = MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        Assert.Equal(largest, SceneRenderer.LargestScale(m), 4);
    }

    [Fact]
    public void A_part_under_a_scaled_turned_parent_is_stretched_by_both_and_holds_its_box()
    {
        var parent = Matrix4x4.CreateScale(2f) * Matrix4x4.CreateFromQuaternion(Rotation.Euler(0f, 35f, 0f)) * Matrix4x4.CreateTranslation(10f, 0f, 3f);
        var part = Matrix4x4.CreateScale(1f, 3f, 1f) * Matrix4x4.CreateFromQuaternion(Rotation.Euler(20f, 0f, 60f)) * Matrix4x4.CreateTranslation(0f, 1f, 0f);
        // The part's own matrix comes first, then its parent's. The parent scales evenly by 2, so
        // its turn does not matter and the largest scale is 3 * 2 = 6.
        var world = part * parent;
        var stretch = SceneRenderer.LargestScale(world);
        Assert.Equal(6f, stretch, 4);
        // Every corner of a unit cube lands within that stretch of its centre's sphere.
        var centre = Vector3.Transform(Vector3.Zero, world);
        for (var corner = 0; corner < 8; corner++)
        {
            // Bits 0, 1 and 2 of the number choose the side on x, y and z: corner 5 is (0.5, -0.5,
            // 0.5).
            var local = new Vector3((corner & 1) - 0.5f, ((corner >> 1) & 1) - 0.5f, ((corner >> 2) & 1) - 0.5f);
            var reach = (Vector3.Transform(local, world) - centre).Length();
            Assert.True(reach <= local.Length() * stretch + 1e-4f, "corner " + corner + " reaches " + reach);
        }
    }
}
