using SteadyHand.Playtest;

namespace SteadyHand.Tests;

public sealed class ShippedContentTests : CoreTest
{
    static readonly string[] Presets = [.. GameRun.Presets.Select(preset => $"remote-config/{preset}.json")];

    [Theory]
    [InlineData("default")]
    [InlineData("gacha")]
    [InlineData("everything")]
    public void APresetAppliesCleanly(string preset)
    {
        Launch(preset: preset);
        Assert.DoesNotContain(Logged, line => line.Level == LogLevel.Error || line.Message.Contains("has no field"));
    }

    /// <summary>
    /// The days, the kinds of the first levels, the special levels, the ways to get items and their prices, and every
    /// id that a table or preset gives: the rules that <c>./playtest check</c> holds the content to.
    /// </summary>
    [Fact]
    public void TheTablesAndPresetsKeepTheRulesOfTheCheck() =>
        Assert.Empty(ContentCheck.Faults(check => check.CheckPresets(Presets)));

    [Fact]
    public void TheLanguagesKeepTheRulesOfTheCheck() =>
        Assert.Empty(ContentCheck.Faults(check => check.CheckLanguages()));
}
