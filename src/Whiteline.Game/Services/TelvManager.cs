namespace Whiteline.Game.Services;

/// <summary>The second analytics channel. It drops its events until its service is started, which no build does yet.</summary>
public sealed class TelvManager : Singleton<TelvManager>
{
    private const string Parameter = "index";

    private IAnalytics? service;

    public bool ZephraInitialized => service is not null;

    public void Connect(IAnalytics started) => service = started;

    public void SendEvent(string eventName) => service?.Record(new(eventName));

    public void SendEvent(string eventName, int index) => service?.Record(new(eventName, Parameter, $"{index}"));

    public void SendEvent(string eventName, string index) => service?.Record(new(eventName, Parameter, index));
}
