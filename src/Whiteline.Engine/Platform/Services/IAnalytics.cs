namespace Whiteline.Engine.Platform;

/// <summary>Takes note of what players do.</summary>
public interface IAnalytics
{
    void Start();

    void Record(AnalyticsEvent happening);
}

/// <summary>Something that happened, with at most one named value.</summary>
public readonly record struct AnalyticsEvent(string Name, string? Parameter = null, string? Value = null)
{
    public override string ToString() => Parameter is null ? Name : $"{Name} {Parameter}={Value}";
}
