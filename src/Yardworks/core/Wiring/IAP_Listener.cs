namespace Yardworks.Core.Wiring;

/// <summary>
/// The static message bus. A send is synchronous, reaches the handlers in the order they subscribed
/// and works on a copy of the chain, so subscriptions changed during a send count from the next one.
/// Handlers bound to a destroyed component or object are skipped and dropped.
/// </summary>
public static partial class IAP_Listener
{
    static IAP_Listener() => GameStatics.Track(ResetForTests);

    public const string MouseUpStopCar = "MouseUpStopCar";
    public const string CheckJunkState = "CheckJunkState";
    public const string NextDayEnclosure = "NextDayEnclosure";
    public const string RWWagon = "RWWagon";
    public const string MaxPowerBuff = "MaxPowerBuff";
    public const string LevelClear = "LevelClear";
    public const string SetMoneyReward = "SetMoneyReward";
    public const string ChangeDriverType = "ChangeDriverType";
    public const string SetGround = "SetGround";
    public const string SetJunk = "SetJunk";

    /// <summary>A handler: one operation of one receiver. Two made from the same receiver and operation are equal.</summary>
    public delegate void DelMsgHandler(Msg? msg);

    private static readonly Dictionary<string, List<DelMsgHandler>> mDicMsgs = new(StringComparer.Ordinal);

    // Names in the order their entries were made, for AllSendMsg.
    private static readonly List<string> EntryOrder = new();

    // One copy per nested send, reused so sends allocate nothing.
    private static readonly Stack<List<DelMsgHandler>> SendCopies = new();

    /// <summary>Appends the handler; subscribing twice makes it run twice per send.</summary>
    public static void AddListener(string msgType, DelMsgHandler handler)
    {
        if (msgType is null || handler is null)
        {
            return;
        }
        if (!mDicMsgs.TryGetValue(msgType, out var chain))
        {
            chain = new List<DelMsgHandler>();
            mDicMsgs.Add(msgType, chain);
            EntryOrder.Add(msgType);
        }
        chain.Add(handler);
    }

    /// <summary>Removes the last subscription equal to the handler, if any.</summary>
    public static void RemoveListener(string msgType, DelMsgHandler handler)
    {
        if (msgType is null || handler is null || !mDicMsgs.TryGetValue(msgType, out var chain))
        {
            return;
        }
        var at = chain.LastIndexOf(handler);
        if (at >= 0)
        {
            chain.RemoveAt(at);
        }
    }

    public static void SendMsg(string msgType, Msg? msg)
    {
        if (msgType is null || !mDicMsgs.TryGetValue(msgType, out var chain) || chain.Count == 0)
        {
            return;
        }
        var copy = SendCopies.Count > 0 ? SendCopies.Pop() : new List<DelMsgHandler>();
        copy.AddRange(chain);
        var sawGone = false;
        try
        {
            for (var i = 0; i < copy.Count; i++)
            {
                var handler = copy[i];
                if (Receivers.IsGone(handler.Target))
                {
                    sawGone = true;
                    continue;
                }
                handler(msg);
            }
        }
        finally
        {
            copy.Clear();
            SendCopies.Push(copy);
        }
        if (sawGone)
        {
            chain.RemoveAll(static h => Receivers.IsGone(h.Target));
        }
    }

    public static void ClearAllListeners()
    {
        mDicMsgs.Clear();
        EntryOrder.Clear();
    }

    /// <summary>How many subscriptions <paramref name="msgType"/> has now.</summary>
    internal static int ListenerCount(string msgType) => mDicMsgs.TryGetValue(msgType, out var chain) ? chain.Count : 0;

    internal static void ResetForTests()
    {
        ClearAllListeners();
        SendCopies.Clear();
    }
}
