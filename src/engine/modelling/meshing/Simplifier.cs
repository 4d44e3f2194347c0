namespace SteadyHand.Engine;

/// <summary>
/// Thins a surface by sliding points onto their neighbours, cheapest first. What is left still lies on the true
/// surface with true normals, so a move costs what its longest, most curved new edge would spoil of the shading.
/// </summary>
sealed class Simplifier
{
    // Flat stretches keep a few points too, or they could not bend at a joint.
    const float LengthCost = 1.2f;
    const float BorderCost = 30;

    // A border has many more points than the surface beside it, so its triangles have to be thin.
    const float Thinnest = 0.1f;
    const float ThinnestAtBorder = 0.005f;

    readonly Surface surface;
    readonly List<Face> faces;
    readonly List<int>[] facesAt;
    readonly bool[] isGone;
    readonly float size;
    readonly List<Face> fan = [];
    readonly List<int> border = [];

    public Simplifier(Surface surface)
    {
        this.surface = surface;
        faces = surface.Faces;
        isGone = new bool[faces.Count];
        facesAt = [.. surface.Points.Select(_ => new List<int>(8))];
        for (int i = 0; i < faces.Count; i++)
            foreach (int point in (ReadOnlySpan<int>)[faces[i].A, faces[i].B, faces[i].C])
                facesAt[point].Add(i);
        size =
            faces.Count == 0
                ? 1
                : Vector3.Distance(surface.Points.Aggregate(Vector3.Min), surface.Points.Aggregate(Vector3.Max)) / 4;
    }

    public void ReduceTo(int target)
    {
        int left = faces.Count;
        var queue = new PriorityQueue<int, float>(Enumerable.Range(0, facesAt.Length).Select(point => (point, 0f)));
        var isStuck = new bool[facesAt.Length];
        while (left > target && queue.TryDequeue(out int point, out float promised))
        {
            var (onto, cost) = BestMove(point);
            if (onto < 0)
                isStuck[point] = true;
            else if (cost > promised * 1.1f)
                queue.Enqueue(point, cost);
            else
            {
                left -= Collapse(point, onto);
                // A point that could not move may be able to now that its neighbour has.
                foreach (var face in fan)
                    if (isStuck[face.B])
                    {
                        isStuck[face.B] = false;
                        queue.Enqueue(face.B, cost);
                    }
            }
        }
        var kept = faces.Where((_, i) => !isGone[i]).ToList();
        faces.Clear();
        faces.AddRange(kept);
    }

    (int Onto, float Cost) BestMove(int point)
    {
        if (!GatherFan(point) || border.Count is not (0 or 2))
            return (-1, 0);
        var (best, least) = (-1, float.MaxValue);
        foreach (var face in fan)
        {
            if (border.Count > 0 && !border.Contains(face.B))
                continue;
            float cost = Cost(point, face.B);
            if (cost < least && KeepsItsForm(point, face.B))
                (best, least) = (face.B, cost);
        }
        return (best, least);
    }

    /// <summary>Lists the faces round a point and its neighbours along colour borders. False if they form no ring.</summary>
    bool GatherFan(int point)
    {
        fan.Clear();
        border.Clear();
        foreach (int face in facesAt[point])
            fan.Add(faces[face].From(point));
        foreach (var face in fan)
        {
            int followers = 0;
            foreach (var next in fan)
                if (next.B == face.C && ++followers == 1 && next.Coating != face.Coating)
                    border.Add(face.C);
            if (followers != 1)
                return false;
        }
        return fan.Count >= 3;
    }

    float Cost(int point, int onto)
    {
        var (points, normals) = (surface.Points, surface.Normals);
        float cost = 0;
        foreach (var face in fan)
        {
            float length = Vector3.Distance(points[onto], points[face.B]);
            // Measured by way of the point that goes, so that a groove between two level sides is not lost.
            float bend =
                Vector3.Distance(normals[onto], normals[point]) + Vector3.Distance(normals[point], normals[face.B]);
            cost = Math.Max(cost, length * (bend + LengthCost * length / size));
        }
        if (border.Count == 0)
            return cost;
        var chord = Vector3.Normalize(points[border[1]] - points[border[0]]);
        return Math.Max(cost, BorderCost * Vector3.Cross(points[point] - points[border[0]], chord).Length());
    }

    bool KeepsItsForm(int point, int onto)
    {
        int sharedNeighbours = 0;
        foreach (var face in fan)
        {
            if (face.B != onto && AreJoined(onto, face.B))
                sharedNeighbours++;
            if (
                !face.Has(onto)
                && Soundness(onto, face.B, face.C) is var after
                && after < (border.Count > 0 ? ThinnestAtBorder : Thinnest)
                && after < Soundness(point, face.B, face.C)
            )
                return false;
        }
        return sharedNeighbours == 2;
    }

    bool AreJoined(int a, int b)
    {
        foreach (int face in facesAt[a])
            if (faces[face].Has(b))
                return true;
        return false;
    }

    /// <summary>Near 1 for a plump triangle that faces outwards, 0 for a sliver, below 0 for one turned over.</summary>
    float Soundness(int a, int b, int c)
    {
        var (points, normals) = (surface.Points, surface.Normals);
        var (ab, ac) = (points[b] - points[a], points[c] - points[a]);
        float spread = ab.LengthSquared() + ac.LengthSquared() + (ac - ab).LengthSquared();
        return Vector3.Dot(Vector3.Cross(ab, ac), normals[a] + normals[b] + normals[c]) / spread;
    }

    int Collapse(int point, int onto)
    {
        int removed = 0;
        foreach (int index in facesAt[point])
        {
            var face = faces[index].From(point);
            if (face.Has(onto))
            {
                isGone[index] = true;
                facesAt[face.B].Remove(index);
                facesAt[face.C].Remove(index);
                removed++;
            }
            else
            {
                faces[index] = face with { A = onto };
                facesAt[onto].Add(index);
            }
        }
        facesAt[point].Clear();
        return removed;
    }
}
