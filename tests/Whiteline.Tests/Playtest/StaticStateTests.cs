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

    [Fact]
    public void No_rule_keeps_a_growing_collection_where_a_relaunch_cannot_reset_it() =>
        Assert.Empty(
            from type in typeof(Saved).Assembly.GetTypes()
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where field.IsInitOnly && field.FieldType.IsClass && !field.FieldType.IsArray
                && field.FieldType.IsAssignableTo(typeof(ICollection))
            where field.FieldType.Namespace == "System.Collections.Generic"
            select $"{type.Name}.{field.Name}");
}
