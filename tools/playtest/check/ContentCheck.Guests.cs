namespace SteadyHand.Playtest;

sealed partial class ContentCheck
{
    /// <summary>A crowd of guests in the salon is drawn every frame; fewer than the least, and a part is missing.</summary>
    internal const int LeastTriangles = 8000,
        MostTriangles = 16_000;

    /// <summary>False if a file cannot be read, when nothing that refers to guests can be checked.</summary>
    internal bool CheckGuests(bool models = true)
    {
        var read = new List<(string File, GuestLook Look)>();
        foreach (string file in Files("guests", "*.json"))
            Reading(file, () => read.Add((file, GuestTemplate.Read(Folders.Content(file)))));
        if (read.Count < Files("guests", "*.json").Count())
            return false;

        // Saved tattoos are keyed by id, so a second guest with one would wear the first one's.
        foreach (var twins in read.GroupBy(guest => guest.Look.Id).Where(id => id.Count() > 1))
        foreach (var (file, look) in twins.Skip(1))
            Fault(
                file,
                $"{look.Name} has the id {look.Id}, as {twins.First().Look.Name} of {twins.First().File} has: one of them needs an id that no guest has had."
            );
        Expect(read.Exists(guest => !guest.Look.Seasonal), "guests", "there is no guest outside the seasonal theme.");

        if (!models)
            return true;
        var figures = read.AsParallel().AsOrdered().Select(guest => (guest.File, Faults: ModelFaults(guest.Look)));
        foreach (var (file, modelFaults) in figures.ToList())
            modelFaults.ForEach(reason => Fault(file, reason));
        return true;
    }

    /// <summary>What is wrong with the figure that the game makes of a guest.</summary>
    internal static List<string> ModelFaults(GuestLook look)
    {
        var model = new GuestModel(look);
        List<string> faults = [];
        int triangles = model.Figure.TriangleCount;
        if (triangles > MostTriangles)
            faults.Add($"{look.Name} is made of {triangles} triangles, and a guest may have {MostTriangles} at most.");
        else if (triangles < LeastTriangles)
            faults.Add($"{look.Name} is made of only {triangles} triangles: a part of the figure is missing.");

        foreach (var (site, patch) in model.Tattoos)
        {
            // The ink goes only on bare skin, and a mirrored picture would cover the square with the opposite sign.
            float shown = patch.Indices.Chunk(3).Sum(corners => ClockwiseArea([.. corners.Select(i => patch.Uvs![i])]));
            string spot =
                $"{look.Name}'s {(site.Place.IsBig ? "big spot" : site.Place.Side > 0 ? "right" : "left")} {site.Place.Pose}";
            if (shown < 0)
                faults.Add($"{spot} shows a tattoo the wrong way round.");
            else if (shown < 0.85f)
                faults.Add($"{spot} is only {shown * 100:F0}% bare skin: clothes, hair or an extra cover it.");
            else if (shown > 1.01f)
                faults.Add($"{spot} shows {shown * 100:F0}% of a tattoo: the skin folds over itself there.");
        }
        return faults;
    }

    static float ClockwiseArea(Vector2[] c) => Vector3.Cross((c[2] - c[0]).WithZ(0), (c[1] - c[0]).WithZ(0)).Z / 2;

    /// <summary>Remote lists name guests by index, counting the seasonal ones only while their theme is on.</summary>
    void ExpectGuest(string where, int index)
    {
        int guests = GuestTemplate.All.Count(look => remote.isEnableNoelTheme == 1 || !look.Seasonal);
        Expect(index >= 0 && index < guests, where, $"there is no guest {index}: guests count from 0 to {guests - 1}.");
    }
}
