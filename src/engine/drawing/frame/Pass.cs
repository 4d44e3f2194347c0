namespace SteadyHand.Engine;

/// <summary>Renderers that are sorted and drawn together.</summary>
sealed class Pass
{
    readonly List<Entry> entries = [];
    readonly List<Place> places = [];
    readonly Comparison<Entry> inOrder;

    public Pass() => inOrder = Compare;

    public bool IsWaiting { get; private set; }

    public void Add(Renderer renderer)
    {
        IsWaiting = true;
        entries.Add(new Entry { Renderer = renderer });
    }

    /// <param name="keepsUnder">The batch keeps what is drawn before the first renderer of this order or above.</param>
    public void Draw(Batch batch, int? keepsUnder = null)
    {
        IsWaiting = false;
        try
        {
            Sort(batch.View, batch.Clip);
            for (int i = 0; i < entries.Count; )
            {
                if (keepsUnder is { } order && OrderOf(i) >= order)
                {
                    batch.Keep();
                    keepsUnder = null;
                }
                if (entries[i].Renderer is MeshRenderer)
                    i = DrawDeep(batch, i, keepsUnder ?? int.MaxValue);
                else
                    entries[i++].Renderer.DrawInto(batch);
            }
            if (keepsUnder is not null)
                batch.Keep();
        }
        finally
        {
            entries.Clear();
            places.Clear();
        }
    }

    /// <summary>Draws the meshes from here on, with whatever they can hide, and returns where it stopped.</summary>
    /// <param name="end">The order at which to stop, so that a kept picture can end there.</param>
    int DrawDeep(Batch batch, int first, int end)
    {
        batch.BeginDeep();
        int next = first;
        for (
            ;
            next < entries.Count
                && (batch.View.IsPerspective || entries[next].Renderer is MeshRenderer && OrderOf(next) < end);
            next++
        )
            entries[next].Renderer.DrawInto(batch);
        batch.EndDeep();
        return next;
    }

    /// <summary>The order of the outermost group around the renderer, or its own.</summary>
    int OrderOf(int entry) => places[entries[entry].FirstPlace].Order;

    void Sort(in View view, PixelBox clip)
    {
        int kept = 0;
        int meshes = 0;
        float meshDistance = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i] with { Distance = view.DistanceTo(entries[i].Renderer.Node.Position) };
            if (entry.Renderer is MeshRenderer mesh)
            {
                if (mesh.IsClear || !mesh.TryMeasure(out var bounds) || view.Cover(bounds).Intersect(clip).IsEmpty)
                    continue;
                (entry.IsSolid, entry.Distance) = (mesh.IsSolid, view.DistanceTo(bounds.Center));
                meshDistance += (entry.Distance - meshDistance) / ++meshes;
            }
            entries[kept++] = entry;
        }
        entries.RemoveRange(kept, entries.Count - kept);

        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var renderer = entry.Renderer;
            entry.FirstPlace = places.Count;
            // Solids go first, and among themselves from near to far, so that fewer hidden pixels are shaded.
            if (view.IsPerspective && entry.IsSolid)
                places.Add(new Place(int.MinValue, -entry.Distance, renderer.Serial));
            else
            {
                AddGroups(renderer.Node, view);
                if (view.IsPerspective || renderer is not MeshRenderer)
                    places.Add(new Place(renderer.SortingOrder, entry.Distance, renderer.Serial));
                else
                {
                    // In a flat scene, the meshes of one order stay together as one model among the sprites.
                    places.Add(new Place(renderer.SortingOrder, meshDistance, int.MaxValue));
                    places.Add(
                        new Place(
                            entry.IsSolid ? 0 : 1,
                            entry.IsSolid ? -entry.Distance : entry.Distance,
                            renderer.Serial
                        )
                    );
                }
            }
            entry.PlaceCount = places.Count - entry.FirstPlace;
            entries[i] = entry;
        }
        entries.Sort(inOrder);
    }

    void AddGroups(Node? node, in View view)
    {
        if (node is null)
            return;
        AddGroups(node.Parent, view);
        if (node.Get<SortingGroup>() is { Enabled: true } group)
            places.Add(new Place(group.SortingOrder, view.DistanceTo(node.Position), group.Serial));
    }

    int Compare(Entry a, Entry b)
    {
        for (int i = 0; i < Math.Min(a.PlaceCount, b.PlaceCount); i++)
            if (places[a.FirstPlace + i].CompareTo(places[b.FirstPlace + i]) is not 0 and var order)
                return order;
        return 0;
    }

    /// <summary>A renderer sorts by a row of places: one for each group around it, from the outside in, then its own.</summary>
    record struct Entry(Renderer Renderer, float Distance, bool IsSolid, int FirstPlace, int PlaceCount);

    readonly record struct Place(int Order, float Distance, int Serial)
    {
        public int CompareTo(Place other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Distance.CompareTo(other.Distance) is not 0 and var nearer ? -nearer
            : Serial.CompareTo(other.Serial);
    }
}
