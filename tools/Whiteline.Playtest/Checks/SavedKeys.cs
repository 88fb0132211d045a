using System.Reflection;
using System.Text.RegularExpressions;

namespace Whiteline.Playtest.Checks;

/// <summary>Walks the catalogue of saved values, in order to spoil them.</summary>
public static class SavedKeys
{
    /// <summary>Of a family of numbered keys, the first few stand for the rest.</summary>
    private const int FamilyMembers = 8;

    /// <summary>Every key, as the <see cref="Stored{T}"/> that reads it.</summary>
    public static IEnumerable<object> All =>
    [
        .. KeysOf(typeof(Saved), null),
        .. Bikes.All.SelectMany(bike => KeysOf(typeof(SavedBike), Saved.Bike(bike.Name))),
        .. Bikes.All.SelectMany((_, index) => KeysOf(typeof(SavedBikeSlot), Saved.BikeSlot(index))),

        // Keys named by text, which only the tables know.
        .. FirstScene.Boards.Select(Saved.LeaderboardBest),
        .. GoalSets.First().Concat(GoalSets.Second()).Select(goal => goal.Claimed).DistinctBy(claimed => claimed.Key),
    ];

    /// <summary>A key in the profile that is missing here, and so would be left out of every test of damaged saves.</summary>
    public static string? Unknown(Store profile)
    {
        var known = All.Select(stored => Family(KeyOf(stored))).ToHashSet();
        return profile.Ints.Keys.Concat(profile.Floats.Keys).Concat(profile.Strings.Keys).FirstOrDefault(key => !known.Contains(Family(key)));
    }

    /// <summary>Puts a value of any type under a key, as a text editor could.</summary>
    public static void Overwrite(this Store profile, object stored, object value)
    {
        var key = KeyOf(stored);
        profile.Ints.Remove(key);
        profile.Floats.Remove(key);
        profile.Strings.Remove(key);
        if (value is int whole) profile.Ints[key] = whole;
        else if (value is float real) profile.Floats[key] = real;
        else profile.Strings[key] = (string)value;
    }

    public static string KeyOf(object stored) => (string)stored.GetType().GetProperty(nameof(StoredInt.Key))!.GetValue(stored)!;

    /// <summary>A key with its numbers left out, which stands for all the members of its family.</summary>
    private static string Family(string key) => Regex.Replace(key, "[0-9]+", "#");

    private static IEnumerable<object> KeysOf(Type type, object? owner)
    {
        var members = BindingFlags.Public | (owner is null ? BindingFlags.Static : BindingFlags.Instance);
        var fields = type.GetFields(members).Where(field => IsKey(field.FieldType)).Select(field => field.GetValue(owner));
        var calls = type.GetMethods(members).Where(method => IsKey(method.ReturnType))
            .SelectMany(method => ArgumentsFor(method).Select(arguments => method.Invoke(owner, arguments)));
        return fields.Concat(calls).OfType<object>();
    }

    private static IEnumerable<object[]> ArgumentsFor(MethodInfo method) => method.GetParameters() switch
    {
        [] => [[]],
        [var only] when only.ParameterType == typeof(int) =>
            Enumerable.Range(1, FamilyMembers).Select(number => new object[] { number }),
        _ => [],
    };

    private static bool IsKey(Type type) =>
        type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(Stored<>);
}
