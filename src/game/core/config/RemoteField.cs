/*
 * Wraps the public fields of an object by reflection, so that configuration values can be read,
 * written and cached by name. AllOf builds the wrappers; Parse takes a value from text and Load
 * takes it from the store, and both go through Set, which checks it before the field changes. Save
 * is the counterpart of Load, and the two must agree on how each type is stored.
 */
using System.Reflection;

namespace SteadyHand.Game.Core;

/// <summary>One public field of a configuration object, as texts and the store see it.</summary>
sealed class RemoteField(object owner, FieldInfo info)
{
    public string Name => info.Name;

    /// <summary>
    /// The setter writes straight to the field, without the checks that Set makes.
    /// </summary>
    public object? Value
    {
        get => info.GetValue(owner);
        set => info.SetValue(owner, value);
    }

    /// <summary>
    /// An array becomes "1,2,3", the form Parse reads back, so comparing two texts compares
    /// contents and not array references.
    /// </summary>
    public string Text => Value is int[] numbers ? string.Join(',', numbers) : $"{Value}";

    public bool IsSupported =>
        Type.GetTypeCode(Kind)
            is TypeCode.String
                or TypeCode.Single
                or TypeCode.Int32
                or TypeCode.Int64
                or TypeCode.Boolean
        || Kind == typeof(int[]);

    /// <summary>
    /// The declared type, not that of the current value, so it is known even while an array field
    /// is null.
    /// </summary>
    public Type Kind => info.FieldType;

    /// <summary>
    /// Names are case-sensitive. Constants, being static, and properties are left out, so neither
    /// can be overwritten by a key.
    /// </summary>
    public static Dictionary<string, RemoteField> AllOf(object owner) =>
        owner
            .GetType()
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .ToDictionary(info => info.Name, info => new RemoteField(owner, info));

    /// <exception cref="FormatException">The text is no value for this field, which keeps the one it has.</exception>
    public void Parse(string text) =>
        Set(
            Type.GetTypeCode(Kind) switch
            {
                TypeCode.String => text,
                TypeCode.Single => float.Parse(text, System.Globalization.NumberStyles.Float),
                TypeCode.Int32 => Whole(text) is var whole and >= int.MinValue and <= int.MaxValue
                    ? (int)whole
                    : throw new FormatException($"{Cut(text)} is beyond a 32-bit whole number."),
                TypeCode.Int64 => Whole(text),
                TypeCode.Boolean => bool.TryParse(text, out bool flag) ? flag : Whole(text) == 1,
                _ => RemoteConfig.GetIntArray(text),
            }
        );

    /// <exception cref="FormatException">What is stored is no value for this field.</exception>
    public void Load(string key)
    {
        // The current value picks the case and is also the default handed to the store, so loading
        // over built-in values falls back to them.
        switch (Value)
        {
            case string text:
                Set(Store.GetString(key, text));
                break;
            case float real:
                Set(Store.GetFloat(key, real));
                break;
            case int whole:
                Set(Store.GetInt(key, whole));
                break;
            case bool flag:
                Set(PlayerPrefsX.GetBool(key, flag));
                break;
            // A long or an array is kept as text and goes through Parse; with nothing stored, the
            // field is left as it is.
            case var _ when Store.GetString(key) is { Length: > 0 } stored:
                Parse(stored);
                break;
        }
    }

    public void Save(string key)
    {
        // A type added here needs the same store call in Load. An empty or null array matches no
        // case, so nothing is written for it.
        switch (Value)
        {
            case float real:
                Store.SetFloat(key, real);
                break;
            case int whole:
                Store.SetInt(key, whole);
                break;
            case bool flag:
                PlayerPrefsX.SetBool(key, flag);
                break;
            case string or long or int[] { Length: > 0 }:
                Store.SetString(key, Text);
                break;
        }
    }

    /// <summary>
    /// Reads 64 bits even for an int field, so that Parse can tell 3000000000, a number too large,
    /// from a text that is no number. Beyond 64 bits it throws as for any other bad text.
    /// </summary>
    static long Whole(string text) =>
        long.TryParse(text, out long whole) ? whole : throw new FormatException($"{Cut(text)} is not a whole number.");

    /// <summary>A value as the log shows it: a table of megabytes would fill it.</summary>
    public static string Cut(string text) =>
        text.Length <= 80 ? $"'{text}'" : $"'{text[..80]}…' ({text.Length} characters)";

    /// <summary>What the field can mean; every public field declares it.</summary>
    public MeaningAttribute? Meaning => info.GetCustomAttribute<MeaningAttribute>();

    void Set(object? value)
    {
        // Parsing lets "NaN" through and turns "1e39" into infinity, so neither is caught before
        // this.
        if (value is float real && !float.IsFinite(real))
            throw new FormatException("It must be a finite number.");
        // A null refusal means the value is acceptable. Throwing before the assignment is what
        // leaves the old value in place.
        if (Meaning?.Refusal(value) is { } refusal)
            throw new FormatException(refusal);
        Value = value;
    }
}
