/*
 * Exercises the static IAP_Listener bus: subscribing, sending, removing, and changes made while a
 * send is running. Receivers append their names to one shared list, so a single comparison shows
 * both who was called and in what order. Handlers on engine components count their calls instead,
 * to show what happens once their object is destroyed. Each test opens its own GameTestWorld
 * before touching the bus.
 */
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Tests.TestSupport;

namespace Yardworks.Tests.Core;

public sealed class MessageBusTests
{
    private const string Name = IAP_Listener.LevelClear;
    private readonly List<string> _calls = new();

    [Fact]
    public void ASecondSubscriptionRunsTwiceAndOneRemovalOfAnEqualHandlerLeavesOne()
    {
        using var game = new GameTestWorld();
        var a = new Receiver("a", _calls);
        IAP_Listener.AddListener(Name, a.OnMsg);
        IAP_Listener.AddListener(Name, a.OnMsg);

        Send();
        // A separate delegate object for the same receiver and method still counts as equal, so it
        // removes one of the two subscriptions. That makes two calls from the first send and one
        // from the second.
        IAP_Listener.RemoveListener(Name, new IAP_Listener.DelMsgHandler(a.OnMsg));
        Send();

        Assert.Equal(["a", "a", "a"], _calls);
    }

    [Fact]
    public void HandlersRunInSubscriptionOrderWithTheSameRecordAndRemovalTakesTheLastOccurrence()
    {
        using var game = new GameTestWorld();
        var a = new Receiver("a", _calls);
        var b = new Receiver("b", _calls);
        IAP_Listener.AddListener(Name, a.OnMsg);
        IAP_Listener.AddListener(Name, b.OnMsg);
        IAP_Listener.AddListener(Name, a.OnMsg);
        var msg = new Msg(true);

        IAP_Listener.SendMsg(Name, msg);
        IAP_Listener.RemoveListener(Name, a.OnMsg);
        Send();

        // The first send gives a, b, a. Taking away the last a leaves a, b; taking the first would
        // have left b, a.
        Assert.Equal(["a", "b", "a", "a", "b"], _calls);
        // Both receivers must get the very object that was sent, not an equal copy.
        Assert.All([a, b], r => Assert.Same(msg, r.Received[0]));
    }

    [Fact]
    public void ChangesDuringASendCountFromTheNextSend()
    {
        using var game = new GameTestWorld();
        var late = new Receiver("late", _calls);
        var after = new Receiver("after", _calls);
        var self = new Receiver("self", _calls);
        // Set after construction because the action refers to self's own handler.
        self.During = () =>
        {
            IAP_Listener.RemoveListener(Name, self.OnMsg);
            IAP_Listener.RemoveListener(Name, after.OnMsg);
            IAP_Listener.AddListener(Name, late.OnMsg);
        };
        IAP_Listener.AddListener(Name, self.OnMsg);
        IAP_Listener.AddListener(Name, after.OnMsg);

        Send();
        _calls.Add("|");
        Send();

        // The running send still reaches after, although it was just removed, and does not reach
        // late. The second send sees the new list, where only late remains.
        Assert.Equal(["self", "after", "|", "late"], _calls);
    }

    [Fact]
    public void HandlersOfDestroyedComponentsAreSkippedAndDropped()
    {
        using var game = new GameTestWorld();
        var gone = game.Add<ReceiverBehaviour>("gone");
        var kept = game.Add<ReceiverBehaviour>("kept");
        IAP_Listener.AddListener(Name, gone.OnMsg);
        IAP_Listener.AddListener(Name, kept.OnMsg);

        game.World.Destroy(gone.GameObject);
        // This send comes before any frame has run since Destroy, the next one after a frame. The
        // destroyed receiver must miss both, while kept counts two.
        Send();
        game.Host.RunFrames(1);
        Send();

        Assert.Equal(0, gone.Count);
        Assert.Equal(2, kept.Count);
    }

    [Fact]
    public void AFailingHandlerStopsItsSendAndTheBusStaysUsable()
    {
        using var game = new GameTestWorld();
        var thrower = new Receiver("thrower", _calls) { During = () => throw new InvalidOperationException("boom") };
        var next = new Receiver("next", _calls);
        IAP_Listener.AddListener(Name, thrower.OnMsg);
        IAP_Listener.AddListener(Name, next.OnMsg);

        // The exception reaches the sender and next is not called. The thrower is in the list
        // because OnMsg records the name before it runs During.
        Assert.Throws<InvalidOperationException>(Send);
        IAP_Listener.RemoveListener(Name, thrower.OnMsg);
        Send();

        Assert.Equal(["thrower", "next"], _calls);
    }

    [Fact]
    public void UnknownNamesAndUnsubscribedHandlersChangeNothing()
    {
        using var game = new GameTestWorld();
        var a = new Receiver("a", _calls);
        IAP_Listener.AddListener(Name, a.OnMsg);

        IAP_Listener.SendMsg(IAP_Listener.SetJunk, new Msg(false));
        IAP_Listener.RemoveListener(IAP_Listener.SetJunk, a.OnMsg);
        // Same method but another receiver object, so the delegates are not equal and a stays
        // subscribed.
        IAP_Listener.RemoveListener(Name, new Receiver("other", _calls).OnMsg);
        Send();

        Assert.Equal(["a"], _calls);
    }

    private static void Send() => IAP_Listener.SendMsg(Name, null);

    private sealed class Receiver(string name, List<string> calls)
    {
        public readonly List<Msg?> Received = new();
        public Action? During;

        public void OnMsg(Msg? msg)
        {
            calls.Add(name);
            Received.Add(msg);
            // Runs last, so the call is already recorded when the action changes subscriptions or
            // throws.
            During?.Invoke();
        }
    }

    private sealed class ReceiverBehaviour : Behaviour
    {
        public int Count;

        public void OnMsg(Msg? msg) => Count++;
    }
}
