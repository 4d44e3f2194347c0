namespace SteadyHand.Game.Core;

public sealed partial class RemoteConfig
{
    /// <summary>The level lists, the longest there are, hold a few hundred.</summary>
    public const int MostEntriesOfAny = 2000;

    /// <summary>Coins or uses handed out at once, past which a value is a typing slip.</summary>
    public const int MostReward = 1_000_000;

    /// <summary>Each entry costs work when a screen opens; a wheel is drawn slot by slot.</summary>
    public const int MostSlots = 24;

    internal static int CountOf(GameTable table) =>
        table switch
        {
            GameTable.Guests => GuestTemplate.All.Count,
            _ => throw new ArgumentOutOfRangeException(nameof(table)),
        };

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
