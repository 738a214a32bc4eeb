public partial class NpcController
{
    /// <summary>Fills <see cref="childs"/> with every unit below this one and gives them this unit's side.</summary>
    public void SetChild()
    {
        var found = GetComponentsInChildren<NpcController>(includeInactive: true);
        var list = new List<NpcController>(found.Length);
        foreach (var unit in found)
        {
            if (unit == this) continue;
            unit.red = red;
            list.Add(unit);
        }
        childs = list.ToArray();
    }

    /// <summary>Stands the unit on height 0: its lowest point comes to rest there.</summary>
    public void SetY()
    {
        var position = transform.position;
        transform.position = new Vector3(position.X, 0f, position.Z);
        var lowest = MinPos();
        transform.position -= new Vector3(0f, lowest.Y, 0f);
    }

    /// <summary>
    /// The lowest point of the unit in world space: of the eight corners of its hit box, or, without one,
    /// of the vertices of its meshes.
    /// </summary>
    public Vector3 MinPos()
    {
        var box = GetComponent<BoxCollider>();
        if (box is not null) return LowestCorner(box);
        var lowest = transform.position;
        var found = false;
        foreach (var renderer in GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.mesh is null) continue;
            var toWorld = renderer.transform.localToWorldMatrix;
            foreach (var vertex in renderer.mesh.vertices)
            {
                var point = Vector3.Transform(vertex, toWorld);
                if (!found || point.Y < lowest.Y) lowest = point;
                found = true;
            }
        }
        return lowest;
    }

    Vector3 LowestCorner(BoxCollider box)
    {
        var half = box.size * 0.5f;
        var lowest = Vector3.Zero;
        for (var i = 0; i < 8; i++)
        {
            var local = box.center + new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z);
            var point = transform.TransformPoint(local);
            if (i == 0 || point.Y < lowest.Y) lowest = point;
        }
        return lowest;
    }
}
