namespace Korvel.Framework;

/// <summary>The typed message bus: delivers at once, to permanent receivers before normal ones and newest first.</summary>
public static class Message
{
    public static void Send<T>(T message) where T : IMessage => MessageInternal<T>.Send(message);

    /// <summary>Subscribes until the next <see cref="ResetMessageSystemMessage"/>, which every scene load sends.</summary>
    public static void Subscribe<T>(IMessageReceiver<T>? listener) where T : IMessage => MessageInternal<T>.AddListener(listener);

    public static void PermanentSubscribe<T>(IMessageReceiver<T>? listener) where T : IMessage =>
        MessageInternal<T>.AddPermanentListener(listener);

    /// <summary>Ends one normal and one permanent subscription of the listener.</summary>
    public static void Unsubscribe<T>(IMessageReceiver<T>? listener) where T : IMessage
    {
        MessageInternal<T>.RemoveListener(listener);
        MessageInternal<T>.RemovePermanentListener(listener);
    }

    /// <summary>The receivers of one message type.</summary>
    private static class MessageInternal<T> where T : IMessage
    {
        private static List<IMessageReceiver<T>?> s_ReceiverList = [];
        private static readonly List<IMessageReceiver<T>?> s_PermanentReceiverList = [];
        private static readonly ResetMessageSystemMessageHandler s_ResetMessageSystemHandler = new();

        static MessageInternal() => PermanentSubscribe(s_ResetMessageSystemHandler);

        public static void AddListener(IMessageReceiver<T>? listener) => s_ReceiverList.Add(listener);

        public static void RemoveListener(IMessageReceiver<T>? listener) => s_ReceiverList.Remove(listener);

        public static void AddPermanentListener(IMessageReceiver<T>? listener) => s_PermanentReceiverList.Add(listener);

        public static void RemovePermanentListener(IMessageReceiver<T>? listener) => s_PermanentReceiverList.Remove(listener);

        public static void Send(T message)
        {
            Send(message, s_PermanentReceiverList);
            Send(message, s_ReceiverList);
        }

        // Walking the live list backwards lets a receiver unsubscribe itself without a copy being made.
        // A receiver may take out several entries below it; the walk then steps past the indices
        // that no longer exist, so that every receiver still subscribed is reached.
        private static void Send(T message, List<IMessageReceiver<T>?> receivers)
        {
            for (var i = receivers.Count - 1; i >= 0; i--)
            {
                if (i >= receivers.Count)
                    continue;
                if (receivers[i] is { } receiver)
                    receiver.OnReceiveMessage(message);
                else
                    receivers.RemoveAt(i);
            }
        }

        /// <summary>Drops the normal receivers of <typeparamref name="T"/> on a reset.</summary>
        private sealed class ResetMessageSystemMessageHandler : IMessageReceiver<ResetMessageSystemMessage>
        {
            // Replaced, not cleared: a send that is under way finishes over the old list.
            public void OnReceiveMessage(ResetMessageSystemMessage message) => s_ReceiverList = [];
        }
    }
}
