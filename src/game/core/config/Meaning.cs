using System.Globalization;

namespace SteadyHand.Game.Core;

/// <summary>
/// What a remote value can mean, declared on its field. A value outside it is refused wherever it comes from (the
/// server, the local file, the cache of an older version): it is neither applied nor cached.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class MeaningAttribute : Attribute
{
    /// <summary>A table of megabytes costs every start its time and memory, so no text may be longer.</summary>
    public const int MostCharactersOfAny = 1 << 20;

    /// <summary>Why the field cannot hold the value; null when it can.</summary>
    public abstract string? Refusal(object? value);
}

/// <summary>A whole number from <paramref name="least"/> to <paramref name="most"/>.</summary>
public class WholeAttribute(int least, int most) : MeaningAttribute
{
    public override string? Refusal(object? value) =>
        value is int number && (number < least || number > most)
            ? $"It must be a whole number from {least} to {most}."
            : null;
}

/// <summary>Off at 0 and on at 1; nothing else means anything.</summary>
public sealed class SwitchAttribute() : WholeAttribute(0, 1);

/// <summary>A level threshold: below 0 the feature is off, else it is on from that progress index. Any number means something.</summary>
public sealed class ThresholdAttribute() : WholeAttribute(int.MinValue, int.MaxValue);

/// <summary>A player level or progress index from which something happens; there is none below 0.</summary>
public sealed class LevelAttribute() : WholeAttribute(0, int.MaxValue);

/// <summary>Whole seconds, up to a month.</summary>
public sealed class SecondsAttribute() : WholeAttribute(0, 30 * 24 * 3600);

/// <summary>A number from <paramref name="least"/> to <paramref name="most"/>; never infinite or not a number.</summary>
public sealed class RealAttribute(float least, float most) : MeaningAttribute
{
    public override string? Refusal(object? value) =>
        value is float real && !(real >= least && real <= most) ? $"It must be from {least} to {most}." : null;
}

/// <summary>Free text: a name, a version or a list of names.</summary>
public class TextAttribute(int mostCharacters) : MeaningAttribute
{
    public override string? Refusal(object? value) =>
        value is string text && text.Length > mostCharacters
            ? $"It must be no longer than {mostCharacters} characters; it has {text.Length}."
            : null;
}

/// <summary>A web page, or nothing for the built-in one.</summary>
public sealed class AddressAttribute() : TextAttribute(2000)
{
    public override string? Refusal(object? value) =>
        base.Refusal(value)
        ?? (
            value is string { Length: > 0 } text
            && !(Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
                ? "It must be a web address."
                : null
        );
}

/// <summary>
/// A JSON table of records, which the data tables read. The rows themselves are theirs to judge: a table that they
/// refuse is dropped from the cache as well (<see cref="RemoteConfig.Refuse"/>).
/// </summary>
public sealed class TableAttribute(int mostEntries = RemoteConfig.MostEntriesOfAny) : MeaningAttribute
{
    public override string? Refusal(object? value) =>
        value is not string text ? null
        : text.Length > MostCharactersOfAny ? $"It must be no longer than {MostCharactersOfAny} characters."
        : RemoteConfig.CountEntries(text) > mostEntries ? $"It holds more than {mostEntries} entries."
        : null;
}

/// <summary>
/// A comma list of whole numbers from <paramref name="least"/> to <paramref name="most"/>. A number outside them is
/// refused with the whole list; a piece that is no number at all is the reader's, which skips it or takes it as 0, as
/// each list says.
/// </summary>
public class NumbersAttribute(int least, int most) : MeaningAttribute
{
    /// <summary>Entries past which the list is refused.</summary>
    public int MostEntries { get; init; } = RemoteConfig.MostEntriesOfAny;

    public override string? Refusal(object? value)
    {
        if (value is not string { Length: > 0 } text)
            return null;
        if (text.Length > MostCharactersOfAny || RemoteConfig.CountEntries(text) > MostEntries)
            return $"It holds more than {MostEntries} entries.";
        int highest = Highest();
        foreach (string piece in text.Split(','))
        {
            if (!long.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out long number))
                continue;
            if (number < least || number > highest)
                return $"Each number must be from {least} to {highest}; it has {piece.Trim()}.";
        }
        return null;
    }

    protected virtual int Highest() => most;
}

/// <summary>A comma list of places in a table of the game's own, which must each be there.</summary>
public sealed class PlacesInAttribute(GameTable table) : NumbersAttribute(0, int.MaxValue)
{
    protected override int Highest() => RemoteConfig.CountOf(table) - 1;
}

/// <summary>A comma list of colours such as "#F332FE"; a list without a single one is no list of colours.</summary>
public sealed class ColoursAttribute : MeaningAttribute
{
    public override string? Refusal(object? value) =>
        value is not string { Length: > 0 } text ? null
        : text.Length > MostCharactersOfAny || RemoteConfig.CountEntries(text) > RemoteConfig.MostEntriesOfAny
            ? $"It holds more than {RemoteConfig.MostEntriesOfAny} entries."
        : !text.Split(',').Any(piece => Color.TryParse(piece, out _)) ? "It holds no colour."
        : null;
}

/// <summary>The tables that remote lists point into.</summary>
public enum GameTable
{
    /// <summary>The guests' looks, seasonal ones last.</summary>
    Guests,
}
