using System.Globalization;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Manager;

namespace Yardworks.Yard.MoneyRewards;

/// <summary>What a money reward pays and how the payment shows, the same from the pickup and from its popup.</summary>
public static class MoneyRewardPayout
{
    public const int FirstDayAmount = 500;
    public const int LaterAmount = 5000;
    public const string ToastFormat = "$+{0}";
    public const float ToastSeconds = 2f;

    /// <summary>500 on the first looped day, 5000 from the second on.</summary>
    public static int Amount(int loopDayNum) => loopDayNum < 2 ? FirstDayAmount : LaterAmount;

    /// <summary>
    /// Credits the reward and saves it before anything else happens, then refreshes the counter and
    /// shows the toast. Returns the amount paid (0 without a saved state).
    /// </summary>
    public static int Pay(World world)
    {
        if (GameData.Instance is not { } data)
        {
            world.Log.Warning("MoneyReward: no saved state; the reward is not paid");
            return 0;
        }
        var amount = Amount(data.LoopDayNum);
        data.MoneyNum = MoneyMath.Add(data.MoneyNum, amount);
        data.SetGameValue(data.Money, data.MoneyNum);
        GameManager.Instance?.SetMoneyAni(false);
        world.Services.Get<IToast>()?.Show(string.Format(CultureInfo.InvariantCulture, ToastFormat, amount), Color.Black, ToastPosition.Middle, ToastSeconds);
        return amount;
    }
}
