/*
 * Pins the order in which Message.Send calls receivers and what happens when they change the
 * subscriptions meanwhile. Hear makes a receiver that appends its letter to m_Heard and then runs
 * an optional action; Send clears that string, sends a Ping and returns the letters. An expected
 * string is thus the order of calls.
 */
namespace Korvel.Framework.Tests;

/// <summary>The order of delivery, changes during a send, and the reset.</summary>
public sealed class MessageTests : EngineTest
{
    /// <summary>A message that carries nothing.</summary>
    private readonly record struct Ping : IMessage;

    private string m_Heard = "";

    [EngineFact]
    public void Permanent_receivers_come_first_and_newest_first_and_a_reset_spares_only_them()
    {
        var both = Hear("b");
        Message.Subscribe(Hear("a"));
        Message.Subscribe(both);
        Message.Subscribe<Ping>(null);
        Message.PermanentSubscribe(Hear("p"));
        Message.PermanentSubscribe(both);
        // The permanent b and p come before the ordinary b and a, newest first in both groups; the
        // null subscription adds nothing.
        Assert.Equal("bpba", Send());

        // One call removes the receiver from both groups.
        Message.Unsubscribe(both);
        Assert.Equal("pa", Send());

        Message.Subscribe(new Listener<ResetMessageSystemMessage>(_ => Assert.Fail("The reset drops its own receivers first.")));
        Message.Send(new ResetMessageSystemMessage());
        Assert.Equal("p", Send());
    }

    [EngineFact]
    public void Receivers_may_change_the_subscriptions_while_they_are_called()
    {
        Listener<Ping>? leaving = null;
        Message.Subscribe(Hear("a"));
        Message.Subscribe(leaving = Hear("l", () => Message.Unsubscribe(leaving)));
        Message.Subscribe(Hear("s", () => Message.Subscribe(Hear("n"))));
        Assert.Equal("sla", Send());
        // The n added during the first send is heard from the second on, when s adds another.
        Assert.Equal("nsa", Send());

        Message.Subscribe(Hear("r", () => Message.Send(new ResetMessageSystemMessage())));
        // The reset empties the subscriptions, but the send in progress still reaches the
        // receivers it started with.
        Assert.Equal("rnnsa", Send());
    }

    [EngineFact]
    public void A_receiver_that_unsubscribes_two_others_still_lets_the_rest_hear()
    {
        Listener<Ping> b = Hear("b"), c = Hear("c");
        Message.Subscribe(Hear("a"));
        Message.Subscribe(b);
        Message.Subscribe(c);
        // With a to d at places 0 to 3, removing b and c moves d from 3 to 1.
        Message.Subscribe(Hear("d", () =>
        {
            Message.Unsubscribe(b);
            Message.Unsubscribe(c);
        }));
        // The caller moves down into a place the walk has yet to reach and is heard again, as after one removal.
        Assert.Equal("dda", Send());
        // Both are gone already, so d keeps its place and is heard once.
        Assert.Equal("da", Send());
    }

    [EngineFact]
    public void A_receivers_error_ends_the_send_and_reaches_the_sender()
    {
        Message.Subscribe(Hear("a"));
        Message.PermanentSubscribe(Hear("x", () => throw new InvalidDataException()));
        Assert.Throws<InvalidDataException>(Send);
        Assert.Equal("x", m_Heard);
    }

    private Listener<Ping> Hear(string name, Action? then = null) => new(_ =>
    {
        // The letter is noted before the action, so a receiver that throws is still recorded.
        m_Heard += name;
        then?.Invoke();
    });

    private string Send()
    {
        m_Heard = "";
        Message.Send(new Ping());
        return m_Heard;
    }
}
