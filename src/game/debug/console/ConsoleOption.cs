using System.Globalization;
using System.Reflection;
using CategoryAttribute = System.ComponentModel.CategoryAttribute;
using DisplayNameAttribute = System.ComponentModel.DisplayNameAttribute;

namespace SteadyHand.Game.Debugging;

/// <summary>An option's place in its category. Among equals, the one declared first comes first.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class SortAttribute(int order) : Attribute
{
    public int Order => order;
}

/// <summary>A public property or method of a container, as the console shows it.</summary>
public abstract class ConsoleOption(MemberInfo member)
{
    public string Name => member.Name;
    public string Title => member.GetCustomAttribute<DisplayNameAttribute>()?.DisplayName ?? Name;
    public string Category => member.GetCustomAttribute<CategoryAttribute>()?.Category ?? "General";

    int Sort => member.GetCustomAttribute<SortAttribute>()?.Order ?? 0;

    public static IEnumerable<ConsoleOption> AllOf(object container) =>
        container
            .GetType()
            .GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(member => member.MetadataToken)
            .Select<MemberInfo, ConsoleOption?>(member =>
                member switch
                {
                    PropertyInfo property => new ConsoleField(container, property),
                    MethodInfo { IsSpecialName: false } method when method.GetParameters() is [] => new ConsoleAction(
                        container,
                        method
                    ),
                    _ => null,
                }
            )
            .OfType<ConsoleOption>()
            .OrderBy(option => option.Sort);

    public bool Mentions(string words) =>
        $"{Category}\n{Title}\n{Name}".Contains(words.Trim(), StringComparison.OrdinalIgnoreCase);
}

public sealed class ConsoleAction(object container, MethodInfo method) : ConsoleOption(method)
{
    public void Run() => method.Invoke(container, BindingFlags.DoNotWrapExceptions, null, null, null);
}

/// <summary>A flag, a number or a text. Its setter may refuse a value with a <see cref="FormatException"/>.</summary>
public sealed class ConsoleField(object container, PropertyInfo property) : ConsoleOption(property)
{
    public Type Kind => property.PropertyType;
    public bool IsReadOnly => !property.CanWrite;
    public string Text => $"{property.GetValue(container)}";

    /// <exception cref="FormatException">The text is no value for this field, which keeps the one it has.</exception>
    public void Enter(string text) =>
        property.SetValue(container, Parse(text), BindingFlags.DoNotWrapExceptions, null, null, null);

    object Parse(string text) =>
        Type.GetTypeCode(Kind) switch
        {
            TypeCode.Boolean => bool.Parse(text),
            TypeCode.Int32 => int.TryParse(text, out int whole)
                ? whole
                : throw new FormatException("It must be a whole number."),
            // The usual style would read "0,5" as five.
            TypeCode.Single => float.TryParse(text, NumberStyles.Float, null, out float real) && float.IsFinite(real)
                ? real
                : throw new FormatException("It must be a number like 0.5."),
            _ => text,
        };
}
