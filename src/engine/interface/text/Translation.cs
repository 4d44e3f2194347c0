namespace SteadyHand.Engine;

/// <summary>Where labels get their words. A text's key is its English wording unless another is given.</summary>
public static class Translation
{
    /// <summary>From a key and its English text to the text in the current language.</summary>
    public static Func<string, string, string> Source
    {
        get;
        set
        {
            field = value;
            LanguageChanged();
        }
    } = (_, english) => english;

    internal static int Version { get; private set; }

    /// <summary>Has every label look its text up again.</summary>
    public static void LanguageChanged() => Version++;

    public static string Of(string english, params object[] arguments) => OfKey(english, english, arguments);

    public static string OfKey(string key, string english, params object[] arguments)
    {
        string text = key == "" ? english : Source(key, english);
        try
        {
            return arguments.Length == 0 ? text : string.Format(text, arguments);
        }
        catch (FormatException) when (text != english)
        {
            Log.Warning($"The translation of '{key}' has a broken placeholder: {text}");
            return string.Format(english, arguments);
        }
    }
}
