using System.Diagnostics.CodeAnalysis;

namespace Whiteline.Game.Demos;

/// <summary>A trial of calling any public method by its name.</summary>
public sealed class Script2 : Component
{
    [RequiresUnreferencedCode("A build that leaves out unused code may have left out the method.")]
    public static object? thisss(object target, string method, params object[] arguments) =>
        (target.GetType().GetMethod(method) ?? throw new MissingMethodException(target.GetType().Name, method)).Invoke(target, arguments);
}
