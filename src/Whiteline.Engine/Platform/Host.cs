namespace Whiteline.Engine.Platform;

/// <summary>Everything that a world takes from outside. With the defaults it runs without a window and touches nothing.</summary>
public sealed record Host
{
    public int Seed { get; init; } = 1;
    public Func<DateTime> Now { get; init; } = () => new DateTime(2027, 3, 1, 12, 0, 0);
    public Device Device { get; init; } = new();
    public Display Display { get; init; } = new();
    public Store Store { get; init; } = new();
    public Library Library { get; init; } = new();
    public Notices Notices { get; init; } = new();
    public OutsideServices Services { get; init; } = new();
    public Action<string> DebugLog { get; init; } = _ => { };
    public Action<string> ErrorLog { get; init; } = Console.Error.WriteLine;

    /// <summary>Without one, sounds keep their time but are never synthesised.</summary>
    public Mixer? Mixer { get; init; }
}
