namespace Korvel.Framework;

/// <summary>Marks a value that can travel on the <see cref="Message"/> bus.</summary>
public interface IMessage;

/// <summary>Receives the bus's messages of one type.</summary>
public interface IMessageReceiver<T> where T : IMessage
{
    void OnReceiveMessage(T message);
}
