/*
 * Checks the message bus: the order of its handlers, subscriptions changed during a send, delayed
 * messages and subscriptions tied to a node. The constructor attaches one bus to a bare driver;
 * tests subscribe on that instance and mostly send through the static Send, which must reach it.
 * Handlers append letters to a shared string, so its final text records who was called and in what
 * order.
 */
namespace Quillonmoor.Tests;

public sealed class MessageManagerTests : IDisposable
{
    const NoxMessageType Type = NoxMessageType.OnDataChange;

    readonly Driver driver = Driver.Bare();
    readonly MessageManager bus;
    string heard = "";

    public MessageManagerTests() => bus = driver.Run.Persistent.Attach(new MessageManager());

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// With nobody leaving, the first send gives "cba"; d joined during it and is heard only in the
    /// second, giving "cbad". If a (index 0) is removed before its turn it is skipped: "cbd".
    /// Removing b itself or c, which was already called, must not make a miss its turn.
    /// </summary>
    [Theory]
    [InlineData(null, "cbad")]
    [InlineData(0, "cbd")]
    [InlineData(1, "cbad")]
    [InlineData(2, "cbad")]
    public void Each_handler_is_called_once_latest_first_whoever_leaves_or_joins_meanwhile(int? leaves, string expected)
    {
        Handler[] handlers = [new(() => heard += "a"), null!, new(() => heard += "c")];
        var late = new Handler(() => heard += "d");
        handlers[1] = new(() =>
        {
            heard += "b";
            bus.AddSubcriber(Type, late);
            if (leaves is { } index)
                bus.RemoveSubcriber(Type, handlers[index]);
        });
        // Each handler is subscribed twice, yet is called once and is gone after a single removal.
        foreach (var handler in handlers.Concat(handlers))
            bus.AddSubcriber(Type, handler);

        MessageManager.Send(Type);
        Array.ForEach(handlers, handler => bus.RemoveSubcriber(Type, handler));
        MessageManager.Send(Type);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_delayed_message_waits_in_game_time()
    {
        bus.AddSubcriber(Type, new Handler(() => heard += "a"));
        // Of the 0.6 seconds, 0.5 pass before time stops, the 5 stopped seconds count for nothing,
        // and the last 0.1 completes the wait.
        bus.SendMessageWithDelay(new(Type), 0.6f);

        driver.Advance(0.5);
        driver.Run.Time.Scale = 0;
        driver.Advance(5);
        Assert.Equal("", heard);

        driver.Run.Time.Scale = 1;
        driver.Advance(0.1);
        Assert.Equal("a", heard);
    }

    [Fact]
    public void Subscriptions_follow_their_node()
    {
        var node = driver.Run.Root.Add(new Node());
        node.Attach(new Handler(() => heard += "a")).Subscribe(Type);
        node.Attach(new Handler(() => heard += "s")).SubscribeWhileShown(Type);

        foreach (
            var change in new Action[]
            {
                () => node.Active = false,
                () => node.Active = true,
                () => node.Active = false,
                node.Destroy,
            }
        )
        {
            change();
            MessageManager.Send(Type);
            heard += ".";
        }

        // Hidden, only the plain subscription hears: "a.". Shown, both do, latest first: "sa.".
        // Hidden again gives "a.", and after the node is destroyed nobody is left: ".".
        Assert.Equal("a.sa.a..", heard);
    }

    sealed class Handler(Action handle) : Behaviour, IMessageHandle
    {
        public void Handle(Message message) => handle();
    }
}
