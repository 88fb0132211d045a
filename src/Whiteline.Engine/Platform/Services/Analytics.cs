namespace Whiteline.Engine.Platform;

/// <summary>Sends an event to the host's analytics service.</summary>
public static class Analytics
{
    public static void Send(string name) => OutsideServices.Current.Analytics.Record(new(name));

    public static void Send(string name, string parameter, int value) =>
        OutsideServices.Current.Analytics.Record(new(name, parameter, $"{value}"));
}
