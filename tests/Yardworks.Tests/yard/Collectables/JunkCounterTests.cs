/*
 * Sends SetJunk with false and then true to a JunkCounter and checks that its object hides and
 * shows, which requires it to keep listening while inactive.
 */
using Yardworks.Core.Wiring;
using Yardworks.Tests.TestSupport;
using Yardworks.Yard.Collectables;

namespace Yardworks.Tests.Yard.Collectables;

public sealed class JunkCounterTests
{
    [Fact]
    public void TheCounterFollowsTheSetJunkMessageAndStopsListeningWhenDestroyed()
    {
        using var game = new GameTestWorld();
        var counter = game.Add<JunkCounter>("JunkCounter");
        game.Host.RunFrames(1);

        IAP_Listener.SendMsg(IAP_Listener.SetJunk, new Msg(false));
        Assert.False(counter.GameObject.ActiveSelf);
        IAP_Listener.SendMsg(IAP_Listener.SetJunk, new Msg(true));
        Assert.True(counter.GameObject.ActiveSelf);

        game.World.Destroy(counter.GameObject);
        // Lets the destruction finish, so that the listener is gone before the count is read.
        game.Host.RunFrames(1);
        Assert.Equal(0, IAP_Listener.ListenerCount(IAP_Listener.SetJunk));
    }
}
