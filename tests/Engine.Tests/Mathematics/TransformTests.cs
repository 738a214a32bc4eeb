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
        Approx.Equal(new Vector3(12, 0, 0), child.transform.position);
        Approx.Equal(Vector3.UnitX, child.transform.forward);
        parent.transform.position = new Vector3(0, 5, 0);
        Approx.Equal(new Vector3(2, 5, 0), child.transform.position);
        var local = new Vector3(0.5f, -1, 3);
        Approx.Equal(local, child.transform.InverseTransformPoint(child.transform.TransformPoint(local)));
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
        if (stays)
        {
            Approx.Equal(new Vector3(1, 2, 3), child.transform.position);
            Approx.Equal(Vector3.UnitZ, child.transform.forward);
        }
        else Approx.Equal(new Vector3(1, 2, 3), child.transform.localPosition);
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
        Assert.Throws<System.InvalidOperationException>(() => a.transform.SetParent(b.transform));
    }
}
