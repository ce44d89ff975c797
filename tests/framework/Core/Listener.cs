namespace Korvel.Framework.Tests;

/// <summary>A receiver on the bus that runs whatever a test gives it.</summary>
internal sealed class Listener<T>(Action<T> react) : IMessageReceiver<T> where T : IMessage
{
    public void OnReceiveMessage(T message) => react(message);
}
