namespace SteadyHand.Game.Core;

/// <summary>Booleans and dates in the store.</summary>
public static class PlayerPrefsX
{
    public static void SetBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key, bool defaultValue = false) => Store.GetInt(key, defaultValue ? 1 : 0) == 1;

    /// <summary>Stores the instant, so that it survives a change of time zone.</summary>
    public static void SetDateTime(string key, DateTime value) =>
        Store.SetString(key, $"{DateTime.SpecifyKind(value, DateTimeKind.Local).ToBinary()}");

    /// <summary>Local time; now, if the key is absent or holds no date.</summary>
    public static DateTime GetDateTime(string key)
    {
        if (!Store.Has(key))
            return Clock.Now;
        try
        {
            return DateTime.FromBinary(long.Parse(Store.GetString(key)));
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            Log.Warning($"The stored value of '{key}' is no date; using the current time.");
            return Clock.Now;
        }
    }
}
