/*
 * Checks cameras, drawing order, mesh merging, skinning and particles on small scenes with results
 * worked out by hand. The order tests give each node a Witness, a renderer that draws nothing and
 * only writes its node's name to a shared list, so that the list shows the order in which Pass
 * called them. Positions are compared through Near, which allows for rounding.
 */
namespace SteadyHand.Tests;

public class DrawingTests : StageTest
{
    static Mesh Triangle => new([Vector3.Zero, Vector3.UnitY, Vector3.UnitX], [0, 1, 2]);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACameraPointsWhereItDraws(bool orthographic)
    {
        var camera = Stage
            .Spawn(new Node().At(1, 2, -5).Turned(10, -20, 5))
            .Add(new Camera { Orthographic = orthographic });
        var point = new Vector3(-0.5f, 1, 2);

        var onScreen = camera.WorldToScreen(point);
        var ray = camera.ScreenToRay(onScreen.XY());

        // TryProject of the camera's view must land on the same pixel as WorldToScreen. Depth is
        // left out of the comparison.
        Assert.True(camera.View.TryProject(point, out var drawnAt));
        Near(drawnAt.WithZ(0), onScreen with { Z = 0 });
        // The way back needs the depth that WorldToScreen gave in Z, since a pixel alone stands
        // for a whole line of points.
        Near(point, camera.ScreenToWorld(onScreen.XY(), onScreen.Z));
        // Going along the ray by the point's distance from its origin reaches the point only if
        // the direction has length one.
        Near(point, ray.Origin + ray.Direction * Vector3.Distance(ray.Origin, point));
    }

    [Fact]
    public void RenderersDrawByGroupThenOrderThenFromFarToNear()
    {
        List<string> drawn = [];
        Node Probe(string name, int order, float z = 0) =>
            new Node(name).At(0, 0, z).With(new Witness(drawn) { SortingOrder = order });
        Node Group(int order, bool on = true) =>
            new Node().With(new SortingGroup { SortingOrder = order, Enabled = on });
        // The nodes stand in another order than the one expected. The disabled group does not
        // count, so "a" sorts by its own -1. "b" and "c" tie at 0 and the farther "b" comes first.
        // Inside group 5 the inner group's -1 beats the 100 of "e", whatever the 200 of "d", and
        // the group as a whole comes before "f" at 6.
        var scene = new Node().With(
            Probe("f", 6),
            Group(5).With(Probe("e", 100), Group(-1).With(Probe("d", 200))),
            Probe("c", 0, z: 1),
            Probe("b", 0, z: 2),
            Group(9, on: false).With(Probe("a", -1))
        );
        var (pass, batch) = (new Pass(), new Batch());

        scene.GetAllInChildren<Renderer>().ForEach(pass.Add);
        batch.Begin(View.OfPixels(Display.Size, Matrix4x4.Identity));
        pass.Draw(batch);

        Assert.Equal("abcdef", string.Concat(drawn));
    }

    /// <summary>
    /// The bar marks where the kept picture ends. With 6, "f" is still kept, as its group counts
    /// with 5; with -100 nothing is kept, although the own order of "f" is -100, because only the
    /// outermost group is compared.
    /// </summary>
    [Theory]
    [InlineData(0, "a b c d | e f g")]
    [InlineData(6, "a b c d e f | g")]
    [InlineData(100, "a b c d e f g |")]
    [InlineData(-100, "| a b c d e f g")]
    public void WhatIsKeptEndsAtTheFirstRendererOfTheOrderOrAboveByItsOutermostGroup(int keepsUnder, string expected)
    {
        List<string> drawn = [];
        var batch = new Batch(new Damage());
        Node Probe(string name, int order) =>
            new Node(name).With(new Witness(drawn) { SortingOrder = order, Batch = batch });
        Node Group(int order) => new Node().With(new SortingGroup { SortingOrder = order });
        var scene = new Node().With(
            Probe("g", 50),
            Group(5).With(Probe("f", -100)),
            Probe("e", 0),
            Group(-1).With(Probe("d", 100)),
            Probe("c", -2),
            Probe("b", -3),
            Probe("a", -9)
        );
        var pass = new Pass();

        batch.BeginFrame(new PixelBox(0, 0, 540, 960));
        scene.GetAllInChildren<Renderer>().ForEach(pass.Add);
        batch.Begin(View.OfPixels(Display.Size, Matrix4x4.Identity));
        pass.Draw(batch, keepsUnder);
        // If everything was kept, no Witness came after the closing to write the bar, so it is
        // added here.
        if (!batch.IsKeeping && !drawn.Contains("|"))
            drawn.Add("|");

        Assert.Equal(expected, string.Join(' ', drawn));
    }

    [Fact]
    public void MergingKeepsAMirroredPartFacingOutAndLeavesHiddenPartsAlone()
    {
        var material = Material.Toon();
        var hidden = new Node().With(new MeshRenderer(Triangle, material)).SetActive(false);
        var room = new Node()
            .At(9, 9)
            .With(hidden, new Node().At(2, 0).Scaled(-1, 1).With(new MeshRenderer(Triangle, material)));

        MeshRenderer.MergeStatic(room);

        var merged = room.Find("merged")!.Require<MeshRenderer>().Mesh!;
        // The two are the hidden renderer and the merged one; the visible part has lost its own.
        Assert.Equal(2, room.GetAllInChildren<MeshRenderer>().Count);
        Assert.NotNull(hidden.Get<MeshRenderer>());
        // The corners at x 0 and 1 are mirrored to 0 and -1 and then moved to 2 and 1. The room's
        // own place at (9, 9) does not show, so the merged mesh is in the room's space.
        Near(new Vector3(1, 0, 0), merged.Bounds.Min);
        // The new mesh gets no normals and has to derive them from the winding. Mirroring turns
        // the winding round, so without swapped indices this would be +Z.
        Near(-Vector3.UnitZ, new Mesh(merged.Positions, merged.Indices).Normals[0]);
    }

    [Fact]
    public void SkinFollowsItsBonesByTheirShares()
    {
        var body = new Node().At(5, 0).Scaled(2);
        Node[] bones = [body.Add(new Node()), body.Add(new Node().At(0, 1))];
        var mesh = new Mesh(Triangle.Positions, Triangle.Indices)
        {
            Weights = [new(0), new(0, 1, 0, 0, new Vector4(0.5f, 0.5f, 0, 0)), new(1)],
        };
        // Binding takes the bones' present places as the rest pose, so it has to come before the
        // bone is moved.
        var skin = body.Add(new SkinnedMeshRenderer(mesh)).Bind(bones);

        bones[1].At(0, 3).Turned(0, 0, 90);

        Near(Vector3.Zero, skin.Shape!.Positions[0]);
        // Bone 0 leaves this corner at (0, 1) and bone 1 carries it to (0, 3); half of each gives
        // (0, 2). The body's own place and scale do not enter.
        Near(new Vector3(0, 2, 0), skin.Shape.Positions[1]);
        // At rest the corner lies at (1, -1) from bone 1. A quarter turn makes that (1, 1), and
        // the bone's new place at (0, 3) gives (1, 4).
        Near(new Vector3(1, 4, 0), skin.Shape.Positions[2]);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    public void APoseChangesThePiecesOfTheSkinThatItMovesAndNoOthers(int movedBone)
    {
        // Two arms of many small triangles, far apart, each on a bone of its own.
        const int PerArm = 900;
        List<Vector3> corners = [];
        List<BoneWeights> weights = [];
        foreach (int arm in new[] { 0, 1 })
            for (int i = 0; i < PerArm; i++)
            {
                // Each arm is a grid of 30 by 30 triangles, less than one unit wide, and the
                // second starts at x = 10.
                var at = new Vector3(arm * 10 + i % 30 * 0.03f, i / 30 * 0.03f, 0);
                corners.AddRange([at, at + new Vector3(0, 0.02f, 0), at + new Vector3(0.02f, 0, 0)]);
                weights.AddRange(Enumerable.Repeat(new BoneWeights(arm), 3));
            }
        var mesh = new Mesh([.. corners], [.. Enumerable.Range(0, corners.Count)]) { Weights = [.. weights] };
        var body = new Node();
        Node[] bones = [body.Add(new Node()), body.Add(new Node().At(10, 0))];
        var skin = body.Add(new SkinnedMeshRenderer(mesh)).Bind(bones);
        var before = skin.Shape!.Pieces.ToArray();

        // For -1 the bone is set to where it already is, and no piece may change.
        if (movedBone >= 0)
            bones[movedBone].Turned(0, 0, 5);
        else
            bones[0].At(0, 0);
        var after = skin.Shape.Pieces.ToArray();

        // With a single piece for both arms, the loop below could not tell them apart.
        Assert.True(before.Length >= 2);
        Assert.All(skin.Shape.Positions, corner => Assert.Contains(after, piece => Contains(piece.Bounds, corner)));
        for (int i = 0; i < after.Length; i++)
        {
            // The arms lie near x = 0 and x = 10 and the turn is small, so 5 parts them safely.
            int arm = after[i].Bounds.Center.X < 5 ? 0 : 1;
            Assert.Equal(arm == movedBone, before[i] != after[i]);
        }

        static bool Contains(Bounds box, Vector3 point) =>
            Vector3.Clamp(point, box.Min - new Vector3(1e-5f), box.Max + new Vector3(1e-5f)) == point;
    }

    [Fact]
    public void AnEmitterBurstsFlowsAndDiesAwayWithoutTouchingTheGamesChance()
    {
        var emitter = Spawn(
            new ParticleEmitter
            {
                Burst = 10,
                Rate = 20,
                Duration = 0.5f,
                Lifetime = 1,
            }
        );
        Chance.Reset(7);

        emitter.Play();
        Frames(45);

        Assert.False(emitter.IsPlaying);
        // 10 from the burst and 20 a second for half a second make 20, give or take one at the
        // ends.
        Assert.InRange(emitter.Count, 19, 21);
        Frames(50);
        Assert.Equal(0, emitter.Count);
        // Chance must still give the first number of seed 7, which it would not if the emitter had
        // drawn from it.
        Assert.Equal(new Random(7).NextSingle(), Chance.Value);
    }

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");

    sealed class Witness(List<string> drawn) : Renderer
    {
        /// <summary>If set, a bar is written before the first renderer drawn after it closed its kept picture.</summary>
        public Batch? Batch { get; init; }

        protected internal override void Draw(Batch batch)
        {
            // Outside the test of the kept picture Batch is null, which does not match the
            // pattern, so no bar is written.
            if (Batch is { IsKeeping: false } && !drawn.Contains("|"))
                drawn.Add("|");
            drawn.Add(Node.Name);
        }
    }
}
