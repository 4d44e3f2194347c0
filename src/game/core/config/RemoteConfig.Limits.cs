namespace SteadyHand.Game.Core;

public sealed partial class RemoteConfig
{
    /// <summary>Beyond these a value would divide by zero, keep the player waiting, or make a step impossible.</summary>
    // csharpier-ignore
    internal static readonly Dictionary<string, (float Least, float Most)> Limits = new()
    {
        [nameof(levelIntervalCheckNetwork)]        = (1, int.MaxValue),
        [nameof(delayTimeWaitForAOA)]              = (0, 30),
        [nameof(maxTryTimeAOA)]                    = (0, 100),
        [nameof(MRECPopupLiveTime)]                = (0, 30),

        [nameof(outlinePenSpeed)]                  = (0.1f, 50),
        [nameof(SpeedMax)]                         = (0.1f, 50),
        [nameof(SpeedBonus)]                       = (0, 50),
        [nameof(TimeInterval)]                     = (0, 3600),
        [nameof(perfectLineRadius)]                = (0.01f, 5),
        [nameof(maxRadiusCamMoveAtDrawingStep)]    = (0, 10),
        [nameof(colorBrushSize)]                   = (0.01f, 5),
        [nameof(colorSpreadSize)]                  = (0, 5),
        [nameof(colorPenInsentity)]                = (0.01f, 10),
        [nameof(polishPenInsentity)]               = (0.01f, 10),
        [nameof(speedColoringPen)]                 = (1, 1000),
        [nameof(timeTreatAsDoneStepColor)]         = (0, 120),
        [nameof(speedSatisfyCounterAtDrawingStep)] = (0, 100),
        [nameof(vibrateInsentity)]                 = (0, 1),
        [nameof(vibrateStartStop)]                 = (0, 1),
        [nameof(percentVolumeBGInGame)]            = (0, 100),

        [nameof(AmountUndoFree)]                   = (0, MostReward),
        [nameof(AmountCoinToUndo)]                 = (0, MostReward),
        [nameof(amountCoinGifAdsBreak)]            = (0, MostReward),
        [nameof(coinBonusOneStar)]                 = (0, MostReward),
        [nameof(coinBonusTwoStar)]                 = (0, MostReward),
        [nameof(coinBonusThreeStar)]               = (0, MostReward),
        [nameof(PercentGunTattooGainEchTimeWin)]   = (0, 100),
    };

    const int MostReward = 1_000_000;

    /// <summary>
    /// Entries in a table or list, past which it is refused. Each entry costs work when a screen opens; a wheel is
    /// drawn slot by slot.
    /// </summary>
    // csharpier-ignore
    static readonly Dictionary<string, int> MostEntriesOf = new()
    {
        [nameof(dataLuckySpin)]     = 24,
        [nameof(dataSmartAdsbreak)] = 24,
    };

    /// <summary>The level lists, the longest there are, hold a few hundred.</summary>
    const int MostEntriesOfAny = 2000;

    internal static int MostEntries(string name) => MostEntriesOf.GetValueOrDefault(name, MostEntriesOfAny);

    /// <summary>The records of a JSON table, or the items of a comma list; no more than one past the most is counted.</summary>
    internal static int CountEntries(string text)
    {
        if (!text.TrimStart().StartsWith('['))
            return text.Count(letter => letter == ',') + 1;
        var reader = new System.Text.Json.Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(text));
        int entries = 0;
        try
        {
            while (reader.Read())
                if (
                    reader.CurrentDepth == 1
                    && reader.TokenType
                        is not (System.Text.Json.JsonTokenType.EndObject or System.Text.Json.JsonTokenType.EndArray)
                )
                    entries++;
        }
        catch (System.Text.Json.JsonException)
        {
            // A broken table is the reader's to refuse, with its own message.
        }
        return entries;
    }
}
