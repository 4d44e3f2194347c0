/*
 * Checks the guest templates as data, without a stage. ContentCheck looks for faults in the
 * shipped guests and in altered copies of one, and the order of the list is held against the
 * rarities in the default RemoteConfig.
 */
using SteadyHand.Game.Salon;
using SteadyHand.Playtest;

namespace SteadyHand.Tests;

public class GuestModelTests
{
    [Fact]
    public void EveryShippedGuestKeepsTheRulesOfTheCheck() =>
        Assert.Empty(ContentCheck.Faults(check => check.CheckGuests()));

    [Fact]
    public void TheOthersComeBeforeTheSeasonalGuestsAndEachKeepsItsPlaceWhenOneIsAdded()
    {
        // False sorts before true, so guests that are not seasonal come first, by rising Id within
        // each group.
        Assert.Equal(GuestTemplate.All.OrderBy(look => look.Seasonal).ThenBy(look => look.Id), GuestTemplate.All);
        Assert.Distinct(GuestTemplate.All.Select(look => look.Id));
        // The config holds rarities by position, so a guest added to the list needs its number at
        // the same place there.
        Assert.Equal(
            GuestTemplate.All.Select(look => (int)look.Rarity),
            new RemoteConfig().guestRarityByIndex.Split(',').Select(int.Parse)
        );
    }

    // csharpier-ignore
    [Theory]
    [InlineData(TopCut.Shirt, BottomCut.Shorts, "Mia's right Shoulder is only")]
    [InlineData(TopCut.Tank, BottomCut.Trousers, "Mia's right Lap is only")]
    [InlineData(TopCut.Tank, BottomCut.Shorts, null)]
    public void ASpotThatClothesCoverIsNamed(TopCut top, BottomCut bottom, string? fault)
    {
        var mia = GuestTemplate.All[0];
        Assert.Equal("Mia", mia.Name);
        var look = mia with { Top = mia.Top with { Kind = top }, Bottom = mia.Bottom with { Kind = bottom } };

        var faults = ContentCheck.ModelFaults(look);

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, reason => reason.StartsWith(fault) && reason.EndsWith("cover it."));
    }
}
