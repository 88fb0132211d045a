namespace Whiteline.Tests;

/// <summary>Keeps the names of the analytics events that it is sent.</summary>
public sealed class EventLog : IAnalytics
{
    public List<string> Names { get; } = [];

    public void Start() { }

    public void Record(AnalyticsEvent happening) => Names.Add(happening.Name);
}
