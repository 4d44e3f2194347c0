/*
 * Photographs the guests and lays the pictures out as five sets of pages through ContactSheet.
 * Write builds the models and tattoo materials once and shares them between the sets, while each
 * picture gets a GuestRig of its own, so no pose carries over to the next. The sequences are lazy:
 * pictures are taken as ContactSheet gathers a page, and their textures are made when it builds
 * the cells.
 */
namespace SteadyHand.Playtest;

/// <summary>The whole cast: standing, close up, in every mood and move, and with a tattoo on every spot.</summary>
static class GuestSheet
{
    const int Side = 400;

    static readonly Color Backdrop = Color.Hex(0xBFE3E0);

    // csharpier-ignore
    static readonly (Eyes Eyes, Mouth Mouth)[] Moods =
    [
        (Eyes.Open, Mouth.Smile), (Eyes.Shut, Mouth.Pout), (Eyes.Happy, Mouth.Grin), (Eyes.Hearts, Mouth.Grin),
        (Eyes.Wink, Mouth.Smile), (Eyes.Squeezed, Mouth.Grimace), (Eyes.Sad, Mouth.Frown), (Eyes.Angry, Mouth.Shout),
    ];

    // csharpier-ignore
    static readonly (string Name, Action<Stance> Move)[] Acts =
    [
        ("walk", s => s.Walk(0.15f, 0).Turn(70)), ("wave", s => s.Wave(0, 1)), ("piercing", s => s.OfferFace(1)),
        ("kiss", s => s.React(0.3f, true, 0, true)), ("flex", s => s.React(0.3f, true, 0, false)),
        ("cheer", s => s.React(0.3f, true, 1, false)), ("brandish", s => s.React(0.3f, true, 2, false)),
        ("dance", s => s.React(0.3f, true, 3, false)), ("stamp", s => s.React(0.15f, false, 0, false)),
        ("throw", s => s.React(1.5f, false, 1, false)), ("sob", s => s.React(0.3f, false, 2, false)),
        ("storm off", s => s.StormOff(0.12f).Turn(70)),
    ];

    public static void Write(Driver driver, string folder)
    {
        // Made into a list because several sets go through it; a lazy sequence would build the
        // models again each time.
        var cast = GuestTemplate.All.Select(look => new GuestModel(look)).ToList();
        // Sorted so that a design keeps its number while the folder is unchanged. Guest 3's spot 2
        // takes design (3 + 2) % 10 = 5 if there are ten; the folder must hold at least one.
        var designs = Directory.GetFiles(Folders.Content("designs/iconic"), "*.svg").Order().Select(Ink).ToList();
        // Needs a cast of nine or more. Three actors in eight moods make 24 cells, which fills one
        // page of six by four.
        GuestModel[] actors = [cast[0], cast[4], cast[8]];

        Save("guests", cast.Select(m => ($"{m.Look.Id} {m.Look.Name}", Whole(m, s => s.Wave(0, 1).HandOnHip(-1)))));
        Save("guests-faces", cast.Select(m => (m.Look.Name, Face(m, Moods[0]))));
        Save(
            "guests-moods",
            Moods.SelectMany(mood => actors.Select(m => ($"{mood.Eyes}, {mood.Mouth}", Face(m, mood))))
        );
        // Two actors in twelve moves also make 24 cells, the first actor in the upper two rows.
        Save("guests-moves", actors[..2].SelectMany(m => Acts.Select(act => (act.Name, Whole(m, act.Move)))));
        Save(
            "guests-spots",
            cast.SelectMany(m => m.Tattoos.Select((_, i) => Spot(m, i, designs[(m.Look.Id + i) % designs.Count])))
        );

        void Save(string subject, IEnumerable<(string Caption, Pixels Picture)> cells) =>
            ContactSheet.Write(
                driver,
                folder,
                subject,
                Backdrop,
                cells.Select(cell => (cell.Caption, Show(cell.Picture)))
            );
    }

    static Func<Node> Show(Pixels picture) =>
        () => new Node().With(new SpriteRenderer(new Sprite(new Texture(picture))) { Size = Vector2.One });

    /// <summary>
    /// The drawing is turned into pixels once, and every spot that gets this design shares the
    /// material.
    /// </summary>
    static Material Ink(string designFile)
    {
        var ink = TattooMaterials.Result();
        ink.Texture = new Texture(Sprite.FromSvg(File.ReadAllText(designFile)).Rasterise(256, 256)) { Mipmaps = true };
        return ink;
    }

    /// <summary>
    /// The move must come before the picture, which shows the stance as it is at that moment.
    /// </summary>
    static Pixels Whole(GuestModel model, Action<Stance> move)
    {
        var rig = new GuestRig(model);
        move(rig.Stance);
        return GuestPortrait.Take(rig, GuestPortrait.Framing.Whole, Side);
    }

    static Pixels Face(GuestModel model, (Eyes Eyes, Mouth Mouth) mood)
    {
        var rig = new GuestRig(model);
        rig.Stance.Face(mood.Eyes, mood.Mouth);
        return GuestPortrait.Take(rig, GuestPortrait.Framing.Head, Side);
    }

    static (string, Pixels) Spot(GuestModel model, int index, Material ink)
    {
        var (site, patch) = model.Tattoos[index];
        var rig = new GuestRig(model);
        rig.Skin("tattoo", patch, ink);
        // An empty node fixed to the bone marks the middle of the tattoo, wherever the pose takes
        // it.
        var centre = rig.Attach(new Node(), site.Bone, site.Centre);
        rig.Stance.Present(2, site);
        rig.Snap();
        rig.Node.Turned(0, 180, 0);
        // The marker is read only now, after the pose, the snap and the turn, since each can move
        // it; read earlier, it would frame the wrong place.
        var picture = ModelPicture.Take(rig.Node, Side, Rect.Around(centre.Position.XY(), new(0.55f)));
        return ($"{model.Look.Name} {index}: {site.Place.Pose}", picture);
    }
}
