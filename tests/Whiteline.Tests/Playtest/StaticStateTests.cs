using System.Collections;
using System.Reflection;

namespace Whiteline.Tests.Playtest;

public sealed class StaticStateTests : WorldTest
{
    [Fact]
    public void A_relaunch_forgets_static_state()
    {
        LoadingScript.leveltoload = 7;
        Relaunch(new Host());
        Assert.Equal(0, LoadingScript.leveltoload);
    }

    // The value is judged rather than the declared type, which may be an interface; and a HashSet is no ICollection.
    [Fact]
    public void No_rule_keeps_a_growing_collection_where_a_relaunch_cannot_reset_it() =>
        Assert.Empty(
            from type in typeof(Saved).Assembly.GetTypes()
            where !type.ContainsGenericParameters
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where field.IsInitOnly && CanGrow(field.GetValue(null))
            select $"{type.Name}.{field.Name}");

    private static bool CanGrow(object? value)
    {
        if (value is null or Array) return false;

        var generic = value.GetType().GetInterfaces()
            .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ICollection<>));

        // A queue or a stack is an ICollection only in the old sense, which has no say on whether it is read-only.
        if (generic is null) return value is ICollection;
        return generic.GetProperty(nameof(ICollection<>.IsReadOnly))!.GetValue(value) is false;
    }
}
