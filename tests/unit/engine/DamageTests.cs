/*
 * Feeds Damage with frames of boxes and prints and checks which patches it asks to redraw. Each
 * frame is compared with the one before, so the frames of a test build on each other through the
 * shared field.
 */
namespace SteadyHand.Tests;

public class DamageTests
{
    static readonly PixelBox screen = new(0, 0, 540, 960);
    static readonly PixelBox guest = new(100, 100, 50, 50);

    Damage damage = new();

    [Fact]
    public void OnlyWhatChangedIsDrawnAgain()
    {
        // The first frame has nothing to compare with, so the whole screen is drawn.
        Assert.Equal([new Patch(screen)], Frame((screen, 1), (guest, 2), (guest, 3)));
        Assert.Empty(Frame((screen, 1), (guest, 2), (guest, 3)));

        // Patches lie on a grid of 32: the guest spans 100 to 150, which widens to 96 to 160.
        // Swapping two prints in the same place counts as a change.
        Patch[] aroundGuest = [new(new PixelBox(96, 96, 64, 64))];
        Assert.Equal(aroundGuest, Frame((screen, 1), (guest, 3), (guest, 2)));
        Assert.Equal(aroundGuest, Frame((screen, 1)));
    }

    [Fact]
    public void AChangeBehindAnOpaquePanelIsNotDrawnButOneAtItsEdgeIs()
    {
        Assert.Empty(Behind(new PixelBox(64, 64, 200, 200)));
        // The panel leaves column 100 bare, so only the cells from 96 to 128 are drawn.
        Assert.Equal([new Patch(new PixelBox(96, 96, 32, 64))], Behind(new PixelBox(101, 64, 200, 200)));

        Patch[] Behind(PixelBox panel)
        {
            Patch[] patches = [];
            foreach (int pose in new[] { 1, 2 })
            {
                damage.Begin(screen, keptLastFrame: true);
                damage.Note(guest, pose);
                damage.Hide(panel, call: 1);
                damage.Note(panel, 9);
                patches = damage.End().ToArray();
            }
            return patches;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ScatteredChangesAreAllCoveredByPatchesThatKeepTheirGap(int gap)
    {
        damage = new Damage(gap);
        var random = new Random(5);
        for (int round = 0; round < 50; round++)
        {
            Frame();
            var specks = Enumerable
                .Range(0, round)
                .Select(_ => new PixelBox(random.Next(535), random.Next(955), 5, 5))
                .ToArray();

            var boxes = Frame([.. specks.Select(speck => (speck, 1))]).Select(patch => patch.Box).ToArray();

            // The sum exceeds the speck's area if patches overlap, and falls short if any is
            // missed.
            Assert.All(specks, speck => Assert.Equal(speck.Area, boxes.Sum(box => box.Intersect(speck).Area)));
            Assert.All(boxes, box => Assert.Single(boxes, other => !other.Intersect(box.Grown(gap)).IsEmpty));
        }
    }

    Patch[] Frame(params (PixelBox Box, int Print)[] drawn)
    {
        damage.Begin(screen, keptLastFrame: true);
        foreach (var (box, print) in drawn)
            damage.Note(box, print);
        return damage.End().ToArray();
    }
}
