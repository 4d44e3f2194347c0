using System.Reflection;
using System.Runtime.CompilerServices;

namespace SteadyHand.Engine;

/// <summary>
/// The methods marked for aggressive optimisation: the inner loops of painting, counting paint and drawing. Such a
/// method has no machine code made ahead, and is compiled in full by the first thread that calls it, which costs that
/// frame 2 to 7 ms. <see cref="CompileAhead"/> has a worker do it while the loading bar is up.
/// </summary>
public static class HotCode
{
    /// <summary>Nothing waits for it, and it touches nothing of the game, so it is no worker's job to hand back.</summary>
    public static Task CompileAhead(params Assembly[] assemblies) =>
        Task.Run(() =>
        {
            foreach (var method in In(assemblies))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            // The runtime's own turning of angles into a rotation is compiled for this processor when first used.
            _ = Quaternion.CreateFromYawPitchRoll(0.1f, 0.2f, 0.3f);
        });

    /// <summary>Each generic one once for every value type of its assembly that it accepts.</summary>
    internal static IEnumerable<MethodBase> In(params Assembly[] assemblies) =>
        assemblies.SelectMany(assembly =>
        {
            Type[] types = assembly.GetTypes();
            return types
                .Where(type => !type.ContainsGenericParameters)
                .SelectMany(type =>
                    type.GetMembers(
                            BindingFlags.Public
                                | BindingFlags.NonPublic
                                | BindingFlags.Instance
                                | BindingFlags.Static
                                | BindingFlags.DeclaredOnly
                        )
                        .OfType<MethodBase>()
                )
                .Where(method =>
                    method.MethodImplementationFlags.HasFlag(MethodImplAttributes.AggressiveOptimization)
                    && !method.IsAbstract
                )
                .SelectMany(method => Instances(method, types));
        });

    static IEnumerable<MethodBase> Instances(MethodBase method, Type[] types)
    {
        if (!method.IsGenericMethodDefinition)
            return [method];
        if (method is not MethodInfo { } generic || generic.GetGenericArguments() is not [var parameter])
            return [];
        return types
            .Where(type => type.IsValueType && !type.ContainsGenericParameters && Fits(type, parameter))
            .Select(type => generic.MakeGenericMethod(type));
    }

    static bool Fits(Type type, Type parameter) =>
        parameter.GetGenericParameterConstraints().All(constraint => constraint.IsAssignableFrom(type))
        && !parameter.GenericParameterAttributes.HasFlag(GenericParameterAttributes.ReferenceTypeConstraint);
}
