/*
 * Checks that world positions, directions and matrices of linked transforms follow from their
 * local values, through moves, turns, scaling and reparenting. The chain tests work out the
 * expected pose afresh from local values, so a world value left over from before a change shows up
 * as a mismatch. Each test makes its host before its objects.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class TransformTests
{
    [Fact]
    public void Child_follows_parent_position_rotation_and_scale()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("p");
        parent.transform.position = new Vector3(10, 0, 0);
        parent.transform.rotation = Rotation.Euler(0, 90, 0);
        parent.transform.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("c", parent.transform);
        child.transform.localPosition = new Vector3(0, 0, 1);
        // The local (0, 0, 1) is doubled to (0, 0, 2), turned by the yaw of 90 to (2, 0, 0), then
        // moved by the parent's 10 to x = 12.
        Approx.Equal(new Vector3(12, 0, 0), child.transform.position);
        Approx.Equal(Vector3.UnitX, child.transform.forward);
        // The child's position has already been read once, so this shows that a later move of the
        // parent still reaches it. The offset (2, 0, 0) stays, as turn and scale are unchanged.
        parent.transform.position = new Vector3(0, 5, 0);
        Approx.Equal(new Vector3(2, 5, 0), child.transform.position);
        var local = new Vector3(0.5f, -1, 3);
        Approx.Equal(local, child.transform.InverseTransformPoint(child.transform.TransformPoint(local)));
    }

    // Each letter changes one link of a three-deep chain (top, middle, leaf) or reads one of them:
    // T/M/L move, R turns the middle, S scales the top, P moves the leaf under another parent, t/m/l read.
    [Theory]
    [InlineData("lTl")]
    [InlineData("lmTl")]
    [InlineData("mTMl")]
    [InlineData("tlTtl")]
    [InlineData("lRSl")]
    [InlineData("lPlTlMl")]
    [InlineData("LtTmRl")]
    public void A_leaf_read_after_any_mix_of_changes_and_reads_up_its_chain_has_the_world_pose_of_its_links(string script)
    {
        using var host = new HeadlessHost();
        var top = new GameObject("top").transform;
        var other = new GameObject("other").transform;
        other.position = new Vector3(-7, 1, 2);
        var middle = new GameObject("middle", top).transform;
        var leaf = new GameObject("leaf", middle).transform;
        top.position = new Vector3(1, 2, 3);
        middle.localPosition = new Vector3(0, 0, 4);
        leaf.localPosition = new Vector3(2, 0, 0);
        var step = 1f;
        foreach (var c in script)
        {
            // The step grows with every letter, reads included, so no two changes in a script have
            // the same size and one cannot hide another. In "lTl" the move comes at step 3 and
            // takes the leaf from (3, 2, 7) to (6, 2, 7).
            step += 1f;
            switch (c)
            {
                case 'T': top.position += new Vector3(step, 0, 0); break;
                case 'M': middle.localPosition += new Vector3(0, step, 0); break;
                case 'L': leaf.localPosition += new Vector3(0, 0, step); break;
                case 'R': middle.localRotation = Rotation.Euler(0, 30 * step, 0); break;
                case 'S': top.localScale = new Vector3(step, step, step); break;
                // Switches the leaf between the two parents and keeps its local position, so its
                // world position jumps. In "lPlTlMl" the later moves act on a chain the leaf has
                // left and must not shift it.
                case 'P': leaf.SetParent(leaf.parent == middle ? other : middle, false); break;
                case 't': Approx.Equal(Expected(top), top.position); break;
                case 'm': Approx.Equal(Expected(middle), middle.position); break;
                default: Approx.Equal(Expected(leaf), leaf.position); break;
            }
        }
        // Checks the leaf once more, so a script that ends in a change is covered too.
        Approx.Equal(Expected(leaf), leaf.position);
    }

    // Scale, rotation and position of one link: stretched along one axis and turned about all three, so a scale
    // applied along the wrong axes or after the turn shows.
    [Theory]
    [InlineData(1f, 1f, 1f, 0f, 0f, 0f)]
    [InlineData(3f, 1f, 0.5f, 0f, 90f, 0f)]
    [InlineData(0.2f, 4f, 1.5f, 30f, -45f, 70f)]
    [InlineData(-1f, 2f, 1f, 170f, 10f, -95f)]
    public void A_links_matrix_is_its_scale_then_its_turn_then_its_place(float sx, float sy, float sz, float ex, float ey, float ez)
    {
        using var host = new HeadlessHost();
        var top = new GameObject("top").transform;
        top.localScale = new Vector3(sx, sy, sz);
        top.localRotation = Rotation.Euler(ex, ey, ez);
        top.localPosition = new Vector3(5f, -2f, 9f);
        var leaf = new GameObject("leaf", top).transform;
        // The leaf takes the same numbers in another order, so outside the plain first case its
        // stretch and turn differ from the top's and a mix-up of the two links shows.
        leaf.localScale = new Vector3(sz, sx, sy);
        leaf.localRotation = Rotation.Euler(ez, ex, ey);
        leaf.localPosition = new Vector3(-1f, 3f, 0.5f);

        // The top has no parent, so its matrix must equal the local one exactly. The leaf's is a
        // product of two links and is compared to four decimals, which leaves room for rounding.
        Assert.Equal(Local(top), top.localToWorldMatrix);
        // Vectors are rows here, so the left factor acts first: the leaf's own matrix, then its
        // parent's.
        var expected = Local(leaf) * Local(top);
        var actual = leaf.localToWorldMatrix;
        for (var row = 0; row < 4; row++)
            for (var column = 0; column < 4; column++)
                Assert.Equal(expected[row, column], actual[row, column], 4);
        Approx.Equal(Vector3.Transform(new Vector3(1f, 2f, 3f), expected), leaf.TransformPoint(new Vector3(1f, 2f, 3f)));
    }

    static Matrix4x4 Local(Transform t) =>
        Matrix4x4.CreateScale(t.localScale) * Matrix4x4.CreateFromQuaternion(t.localRotation) * Matrix4x4.CreateTranslation(t.localPosition);

    // The world position worked out afresh from the local values, link by link.
    static Vector3 Expected(Transform t)
    {
        var m = Matrix4x4.Identity;
        // Walks from the transform up to its root, putting each parent's matrix on the right so
        // that it acts after those below it. Only local values are read, which keeps the result
        // independent of the world values under test.
        for (var at = t; at is not null; at = at.parent)
            m *= Matrix4x4.CreateScale(at.localScale) * Matrix4x4.CreateFromQuaternion(at.localRotation) * Matrix4x4.CreateTranslation(at.localPosition);
        return m.Translation;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_world_pose_only_when_asked(bool stays)
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("p");
        parent.transform.position = new Vector3(5, 0, 0);
        parent.transform.rotation = Rotation.Euler(0, 45, 0);
        var child = new GameObject("c");
        child.transform.position = new Vector3(1, 2, 3);
        child.transform.SetParent(parent.transform, stays);
        // When the pose is kept, the child still faces +z although its new parent is turned by 45.
        // Otherwise its old numbers become local ones, measured from the parent.
        if (stays)
        {
            Approx.Equal(new Vector3(1, 2, 3), child.transform.position);
            Approx.Equal(Vector3.UnitZ, child.transform.forward);
        }
        else Approx.Equal(new Vector3(1, 2, 3), child.transform.localPosition);
        // A null parent makes the child a root again, so the world must list it among its root
        // objects.
        child.transform.SetParent(null, true);
        Assert.Null(child.transform.parent);
        Assert.Contains(child, host.World.RootObjects);
    }

    [Fact]
    public void Look_at_faces_the_point()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("a");
        go.transform.position = new Vector3(1, 1, 1);
        go.transform.LookAt(new Vector3(1, 1, 11));
        Approx.Equal(Vector3.UnitZ, go.transform.forward);
        // The point lies 10 to the left along -x, a yaw of -90, which is compared modulo 360 with
        // 270.
        go.transform.LookAt(new Vector3(-9, 1, 1));
        Approx.Equal(-Vector3.UnitX, go.transform.forward);
        Approx.Angles(new Vector3(0, 270, 0), go.transform.eulerAngles);
    }

    [Fact]
    public void Parenting_under_own_child_is_refused()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("a");
        var b = new GameObject("b", a.transform);
        // Accepting this would close a loop, and a walk up the parents, like the one in Expected,
        // would never reach null.
        Assert.Throws<System.InvalidOperationException>(() => a.transform.SetParent(b.transform));
    }
}
