using SteadyHand.Game.Salon;

namespace SteadyHand.Tests;

public class GuestModelTests
{
    const int MostTriangles = 16_000;

    [Fact]
    public void IdsAreListPlacesWithSeasonalGuestsLast()
    {
        Assert.Equal(Enumerable.Range(0, GuestTemplate.All.Count), GuestTemplate.All.Select(look => look.Id));
        Assert.Equal(GuestTemplate.All.OrderBy(look => look.Seasonal), GuestTemplate.All);
    }

    [Fact]
    public void EveryGuestIsLightAndHasBareSpotsThatShowPicturesTheRightWayRound() =>
        Assert.All(
            GuestTemplate.All,
            look =>
            {
                var model = new GuestModel(look);
                Assert.InRange(model.Figure.TriangleCount, 8000, MostTriangles);
                foreach (var (site, patch) in model.Tattoos)
                {
                    // A mirrored picture would cover the square with the opposite sign.
                    float shown = patch
                        .Indices.Chunk(3)
                        .Sum(corners => ClockwiseArea([.. corners.Select(i => patch.Uvs![i])]));
                    Assert.True(shown is > 0.85f and < 1.01f, $"{look.Name} shows {shown:P0} of {site.Place}");
                }
            }
        );

    static float ClockwiseArea(Vector2[] c) => Vector3.Cross((c[2] - c[0]).WithZ(0), (c[1] - c[0]).WithZ(0)).Z / 2;
}
