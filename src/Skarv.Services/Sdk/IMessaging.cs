namespace Skarv.Services.Sdk;

/// <summary>Push messages. Notices may arrive on any thread.</summary>
public interface IMessaging
{
    void Subscribe(Action<string> tokenReceived, Action<PushMessage> messageReceived);
}

public sealed record PushMessage(string Title, string Body);
