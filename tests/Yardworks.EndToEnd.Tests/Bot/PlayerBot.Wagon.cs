using System.Numerics;

namespace Yardworks.EndToEnd.Tests.Bot;

/// <summary>The bot's road by rail: the full magnet to the station's metal wagon, the station's offer on the way when it is locked.</summary>
public sealed partial class PlayerBot
{
    /// <summary>The body heads for this far in front of the wagon on the yard's side, so the magnet ahead of it reaches into the wagon.</summary>
    public const float WagonApproach = 2f;

    /// <summary>How far the bot backs off a station it has just freed before it drives in again.</summary>
    public const float BackOffDistance = 9f;

    private void DriveToWagon()
    {
        var body = YardView.Body;
        var magnet = YardView.Magnet;
        var wagon = WagonView.MetalWagon;
        if (body is null || magnet is null || wagon is null)
        {
            GiveUpAfter(0f, "there is no crane or no railway station");
            return;
        }
        if (WagonView.OfferOpen)
        {
            MoveTo(BotStep.UnlockingStation);
            return;
        }
        if (magnet.Transform.ChildCount > 0)
        {
            _carried = YardView.CarriedKilograms();
        }
        else
        {
            DeliveredKilograms += _carried;
            Deliveries++;
            _moneyAtDrop = YardView.Money;
            MoveTo(BotStep.Selling);
            return;
        }
        Input.GamepadLeftStick = Stick.Toward(body.Position, wagon.Transform.Position - new Vector3(WagonApproach, 0f, 0f));
        GiveUpAfter(60f, $"the wagon did not take the load: body {body.Position}, wagon {wagon.Transform.Position}, station live {WagonView.StationFree}");
    }

    private void WatchWagonVideo()
    {
        if (YardView.RewardedVideoShown(_world) || WagonView.OfferOpen)
        {
            GiveUpAfter(30f, "the station's video did not end with its offer closed");
            return;
        }
        MoveTo(BotStep.BackingOffStation);
    }

    private void BackOffStation()
    {
        var body = YardView.Body;
        var wagon = WagonView.MetalWagon;
        if (body is null || wagon is null)
        {
            GiveUpAfter(0f, "there is no crane or no railway station");
            return;
        }
        var home = wagon.Transform.Position;
        if (WagonView.StationFree && Stick.GroundDistance(body.Position, home) >= BackOffDistance - 1f)
        {
            MoveTo(BotStep.ToStation);
            return;
        }
        Input.GamepadLeftStick = Stick.Toward(body.Position, home - new Vector3(BackOffDistance, 0f, 0f));
        GiveUpAfter(20f, $"the station was not freed: live {WagonView.StationFree}");
    }
}
