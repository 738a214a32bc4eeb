using System;

/// <summary>
/// One side's units in columns of a grid over x and z, so a search looks at the units near a point
/// instead of every unit. Rebuilt once per physics step (once per frame when the frame has none) and whenever the
/// list changes; the searches after a frame's steps use its last step's columns. Units move a little between
/// rebuilds, so a search widens its box by <see cref="Slack"/> and measures each unit where it stands now.
/// Each column lists its units in list order, so "the first in the list" answers what a plain scan of the list would.
/// </summary>
internal sealed class UnitGrid
{
    /// <summary>Below this many units a plain scan of the list is cheaper than the grid.</summary>
    public const int MinUnits = 64;

    /// <summary>How far a unit may move along each axis between rebuilds and still be found: more than a jet covers in a frame.</summary>
    const float Slack = 16f;

    /// <summary>The farthest that is in all: <see cref="Slack"/> along each of the three axes at once.</summary>
    const float Diagonal = Slack * 1.7320508f;

    /// <summary>Room for rounding where a column's edges are worked out.</summary>
    const float Margin = 0.5f;

    // About half a gun's reach: a search for the first unit in range looks at some 6 by 6 columns.
    const float CellSize = 96f;
    const int MaxCells = 1 << 16;

    int[] head = new int[256];
    int[] next = new int[64];
    // Where each unit stood at the rebuild: most units in a searched column are out of reach, and this
    // turns them away without a look at the unit itself.
    Vector3[] built = new Vector3[64];
    // The units' transforms, listed again only when the list changes: each rebuild and search reads them
    // straight, rather than through every unit first.
    Transform[] transforms = new Transform[64];
    int listed = -1;
    int columns, rows;
    float cell = CellSize, inverseCell = 1f / CellSize;
    Vector2 origin;
    int builtFrame = -1;
    double builtStep = double.NaN;
    bool stale = true;
    bool bounded;

    /// <summary>The list changed: the next search rebuilds.</summary>
    public void Invalidate() => stale = true;

    /// <summary>Makes sure the columns hold <paramref name="units"/> as they stood at this frame's latest step at the oldest.</summary>
    public void Refresh(List<NpcController> units)
    {
        if (!stale && !Outdated()) return;
        var relist = stale || listed != units.Count;
        stale = false;
        builtFrame = Time.frameCount;
        builtStep = Time.fixedTimeAsDouble;
        var count = units.Count;
        if (next.Length < count)
        {
            next = new int[Math.Max(count, next.Length * 2)];
            built = new Vector3[next.Length];
            transforms = new Transform[next.Length];
            relist = true;
        }
        if (relist)
        {
            for (var i = 0; i < count; i++) transforms[i] = units[i].transform;
            listed = count;
        }
        float minX = float.PositiveInfinity, minZ = float.PositiveInfinity, maxX = float.NegativeInfinity, maxZ = float.NegativeInfinity;
        for (var i = 0; i < count; i++)
        {
            var p = built[i] = transforms[i].position;
            minX = MathF.Min(minX, p.X);
            maxX = MathF.Max(maxX, p.X);
            minZ = MathF.Min(minZ, p.Z);
            maxZ = MathF.Max(maxZ, p.Z);
        }
        // A unit far off or lost (not a number) puts every unit in one column, where each is measured.
        bounded = maxX - minX < 1e7f && maxZ - minZ < 1e7f;
        if (!bounded)
        {
            minX = minZ = maxX = maxZ = 0f;
        }
        origin = new Vector2(minX, minZ);
        // Columns stay a fixed size unless the side is spread so wide that the table would grow past its cap.
        cell = CellSize;
        while ((long)(Columns(maxX - minX) * Columns(maxZ - minZ)) > MaxCells) cell *= 2f;
        inverseCell = 1f / cell;
        columns = Columns(maxX - minX);
        rows = Columns(maxZ - minZ);
        var cells = columns * rows;
        if (head.Length < cells) head = new int[Math.Max(cells, head.Length * 2)];
        Array.Fill(head, -1, 0, cells);
        // Pushed last to first, so each column's chain runs in list order.
        for (var i = count - 1; i >= 0; i--)
        {
            var p = built[i];
            var c = Row(p.Z) * columns + Column(p.X);
            next[i] = head[c];
            head[c] = i;
        }
    }

    // The searches after a frame's last step (blasts in the late hooks) take that step's columns: the units have
    // moved at most one frame since, as they had before, and rebuilding cost as much as every search of the frame.
    bool Outdated() => builtFrame != Time.frameCount || !builtStep.Equals(Time.fixedTimeAsDouble);

    int Columns(float span) => (int)(span / cell) + 1;

    int Column(float x) => Math.Clamp((int)MathF.Floor((x - origin.X) * inverseCell), 0, columns - 1);

    int Row(float z) => Math.Clamp((int)MathF.Floor((z - origin.Y) * inverseCell), 0, rows - 1);

    /// <summary>The lowest list index of a unit closer than <paramref name="range"/>, or -1.</summary>
    public int First(Vector3 pos, float range)
    {
        var squared = range * range;
        var reach = (range + Diagonal) * (range + Diagonal);
        var best = int.MaxValue;
        int x0 = Column(pos.X - range - Slack), x1 = Column(pos.X + range + Slack);
        int z0 = Row(pos.Z - range - Slack), z1 = Row(pos.Z + range + Slack);
        // Nearest columns first: on a crowded field they hold a unit in range at once, and every column after
        // that is read only up to the best index found, so the crowd at the edge of the range costs little.
        int cx = Column(pos.X), cz = Row(pos.Z);
        var rings = Math.Max(Math.Max(cx - x0, x1 - cx), Math.Max(cz - z0, z1 - cz));
        for (var ring = 0; ring <= rings; ring++)
        {
            for (var z = Math.Max(z0, cz - ring); z <= Math.Min(z1, cz + ring); z++)
            {
                var edge = ring == 0 || z == cz - ring || z == cz + ring;
                for (var x = cx - ring; x <= cx + ring; x += edge ? 1 : 2 * ring)
                {
                    if (x < x0 || x > x1 || !Reaches(x, z, pos, squared)) continue;
                    for (var u = head[z * columns + x]; u >= 0 && u < best; u = next[u])
                        if (Vector3.DistanceSquared(built[u], pos) < reach && Vector3.DistanceSquared(transforms[u].position, pos) < squared)
                        {
                            best = u;
                            break;
                        }
                }
            }
        }
        return best == int.MaxValue ? -1 : best;
    }

    /// <summary>
    /// Whether a unit of the column may now stand closer to <paramref name="pos"/> than the square root of
    /// <paramref name="squared"/>: its units stood inside it at the rebuild and have moved less than <see cref="Slack"/> since.
    /// </summary>
    bool Reaches(int x, int z, Vector3 pos, float squared)
    {
        if (!bounded) return true;
        var left = origin.X + x * cell - Slack - Margin;
        var bottom = origin.Y + z * cell - Slack - Margin;
        var dx = MathF.Max(0f, MathF.Max(left - pos.X, pos.X - (left + cell + 2f * (Slack + Margin))));
        var dz = MathF.Max(0f, MathF.Max(bottom - pos.Z, pos.Z - (bottom + cell + 2f * (Slack + Margin))));
        return dx * dx + dz * dz < squared;
    }

    /// <summary>The list index of the nearest unit (the lowest among equals), or -1 when there is none.</summary>
    public int Nearest(Vector3 pos)
    {
        if (listed <= 0) return -1;
        var best = -1;
        var bestSquared = float.PositiveInfinity;
        int cx = Column(pos.X), cz = Row(pos.Z);
        var rings = Math.Max(columns, rows);
        for (var ring = 0; ring <= rings; ring++)
        {
            // Every column of this ring is at least this far off, less what a unit may have moved since.
            var near = (ring - 1) * cell - Slack;
            if (near > 0f && near * near > bestSquared) break;
            for (var z = cz - ring; z <= cz + ring; z++)
            {
                if (z < 0 || z >= rows) continue;
                var edge = z == cz - ring || z == cz + ring;
                for (var x = cx - ring; x <= cx + ring; x += edge || ring == 0 ? 1 : 2 * ring)
                {
                    if (x < 0 || x >= columns || !Reaches(x, z, pos, bestSquared)) continue;
                    for (var u = head[z * columns + x]; u >= 0; u = next[u])
                    {
                        var squared = Vector3.DistanceSquared(transforms[u].position, pos);
                        if (squared < bestSquared || (squared == bestSquared && u < best))
                        {
                            bestSquared = squared;
                            best = u;
                        }
                    }
                }
            }
        }
        return best;
    }

    /// <summary>The list indexes of the units closer than <paramref name="range"/>, in list order, into <paramref name="found"/>.</summary>
    public void Within(Vector3 pos, float range, List<int> found)
    {
        found.Clear();
        var squared = range * range;
        var reach = (range + Diagonal) * (range + Diagonal);
        int x0 = Column(pos.X - range - Slack), x1 = Column(pos.X + range + Slack);
        int z0 = Row(pos.Z - range - Slack), z1 = Row(pos.Z + range + Slack);
        for (var z = z0; z <= z1; z++)
            for (var x = x0; x <= x1; x++)
                for (var u = head[z * columns + x]; u >= 0; u = next[u])
                    if (Vector3.DistanceSquared(built[u], pos) < reach && Vector3.DistanceSquared(transforms[u].position, pos) < squared) found.Add(u);
        found.Sort();
    }
}
