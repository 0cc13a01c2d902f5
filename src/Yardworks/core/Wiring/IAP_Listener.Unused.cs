namespace Yardworks.Core.Wiring;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class IAP_Listener
{
    /// <summary>Sends to every name, in the order the names were first subscribed.</summary>
    public static void AllSendMsg(Msg msg)
    {
        for (var i = 0; i < EntryOrder.Count; i++)
        {
            SendMsg(EntryOrder[i], msg);
        }
    }
}
