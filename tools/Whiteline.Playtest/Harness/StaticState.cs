using System.Reflection;
using System.Runtime.CompilerServices;

namespace Whiteline.Playtest.Harness;

/// <summary>Puts every writable static field of an assembly back to the value it had at launch, as a new process would.</summary>
public sealed class StaticState
{
    private const BindingFlags OwnStatics = BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly (FieldInfo Field, object? Value)[] atLaunch;

    /// <summary>Must be made before any code of the assembly has run.</summary>
    private StaticState(Assembly assembly) =>
        atLaunch =
        [
            .. assembly.GetTypes().SelectMany(WithBases).Distinct()
                .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters && !IsGenerated(type))
                .SelectMany(type => type.GetFields(OwnStatics))
                .Where(field => !field.IsInitOnly && !field.IsLiteral)
                .Select(field => (field, LaunchValue(field))),
        ];

    public static StaticState OfGame { get; } = new(Assembly.Load("Whiteline.Game"));

    public void Reset()
    {
        foreach (var (field, value) in atLaunch) field.SetValue(null, value);
    }

    // Bases bring in the closed generic types, each of which has statics of its own.
    private static IEnumerable<Type> WithBases(Type type) => type.BaseType is { } parent ? [type, .. WithBases(parent)] : [type];

    private static bool IsGenerated(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static object? LaunchValue(FieldInfo field)
    {
        var value = field.GetValue(null);
        if (value is null or string or ValueType) return value;
        throw new InvalidOperationException(
            $"{field.DeclaringType}.{field.Name} starts as an object that could change in place. "
            + "Start it as null, or make it readonly and immutable.");
    }
}
