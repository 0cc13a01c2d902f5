using System.Numerics;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.Services;
using Yardworks.UI.Widgets;

namespace Yardworks.Boosters.Offers;

/// <summary>
/// Schedules and builds the three offers and their countdowns, one row each. Each kind runs its own
/// cycle: scheduled → offered → expired (scheduled again) or claimed → running → ended (scheduled
/// again). Once the day's tasks bring the next-day button, no offer is built until the next start.
/// </summary>
public sealed partial class RVBoosterPanel : Behaviour
{
    public const float MoneyRowY = 180f;
    public const float CapacityRowY = 0f;
    public const float MaxPowerRowY = -180f;

    public const int MoneyHalfEntry = 0;
    public const int MoneyAllEntry = 1;
    public const int MaxPowerEntry = 2;
    public const int CapacityEntry = 3;

    /// <summary>The countdown widget; each kind gets its own copy on first use.</summary>
    public Template? boosterUI_Template;

    /// <summary>The capacity, money and max-power offers.</summary>
    public Template? boosterOfferUI_Template_1;
    public Template? boosterOfferUI_Template_2;
    public Template? boosterOfferUI_Template_3;

    public RVBoosterOfferUI? moneyBuff;
    public RVBoosterUI? useMoneyBuff;
    public RVBoosterOfferUI? capacityBuff;
    public RVBoosterUI? useCapacityBuff;
    public RVBoosterOfferUI? maxPowerBuff;
    public RVBoosterUI? useMaxPowerBuff;

    /// <summary>When each kind comes and how long its booster runs; none leaves the offers off.</summary>
    public BoosterTable? table;

    // The start button shows the next-day button before it starts the offers when the remote switch
    // is on; only a showing after that (the day's tasks done) stops them.
    private bool _nextDaySinceStart;

    public void SetShowBuffTime()
    {
        _nextDaySinceStart = false;
        SetTimeShowMoney();
        SetTimeShowCapacity();
        SetTimeShowMaxPower();
    }

    // One pending call per kind: a new day's start must not add a second cycle to one still running.
    public void SetTimeShowMoney() => Schedule(nameof(SetGreenMoneyBuff), BoosterOfferKind.Money);

    public void SetTimeShowCapacity() => Schedule(nameof(SetYellowCapacityBuff), BoosterOfferKind.Capacity);

    public void SetTimeShowMaxPower() => Schedule(nameof(SetPurpleMaxPowerBuff), BoosterOfferKind.MaxPower);

    public void OnClickMoneyBuff() => ADManager.inst?.ShowVideo(ClaimMoney);

    public void OnClickCapacityBuff() => ADManager.inst?.ShowVideo(ClaimCapacity);

    public void OnClickMaxPowerBuff() => ADManager.inst?.ShowVideo(ClaimMaxPower);

    /// <summary>Dismisses every offer built so far; none of them brings its kind back.</summary>
    public void HideBooster()
    {
        _nextDaySinceStart = true;
        moneyBuff?.ScaleTopAni();
        capacityBuff?.ScaleTopAni();
        maxPowerBuff?.ScaleTopAni();
    }

    // An offer comes only while a day is played and its tasks have not brought the next-day button;
    // a cycle that finds otherwise stops until the next start (a day's end leaves calls pending).
    private bool DayIsDone => _nextDaySinceStart || GameManager.Instance is not { Gameing: true };

    private void Schedule(string builder, BoosterOfferKind kind)
    {
        if (table is null)
        {
            return;
        }
        CancelInvoke(builder);
        Invoke(builder, table.TimingOf(kind).DelaySeconds);
    }

    private void SetGreenMoneyBuff()
    {
        var entry = World.Random.Value > 0.5f ? MoneyAllEntry : MoneyHalfEntry;
        Build(BoosterOfferKind.Money, entry, MoneyRowY, boosterOfferUI_Template_2, ref moneyBuff, ref useMoneyBuff, OnClickMoneyBuff);
    }

    private void SetYellowCapacityBuff() =>
        Build(BoosterOfferKind.Capacity, CapacityEntry, CapacityRowY, boosterOfferUI_Template_1, ref capacityBuff, ref useCapacityBuff, OnClickCapacityBuff);

    private void SetPurpleMaxPowerBuff() =>
        Build(BoosterOfferKind.MaxPower, MaxPowerEntry, MaxPowerRowY, boosterOfferUI_Template_3, ref maxPowerBuff, ref useMaxPowerBuff, OnClickMaxPowerBuff);

    private void Build(BoosterOfferKind kind, int entry, float rowY, Template? offerTemplate, ref RVBoosterOfferUI? offer, ref RVBoosterUI? countdown, Action onClick)
    {
        if (DayIsDone || table is null)
        {
            return;
        }
        var timing = table.TimingOf(kind);
        var minutes = World.Random.Range(timing.MinMinutes, timing.MaxMinutes + 1);
        if (RVBoosterManager.instance?.RVBoosterInfo(entry) is not { } info)
        {
            World.Log.Warning($"RVBoosterPanel: no booster info {entry}; the {kind} offer is left out");
            return;
        }
        countdown ??= Create<RVBoosterUI>(boosterUI_Template, rowY);
        if (offer is null && Create<RVBoosterOfferUI>(offerTemplate, RVBoosterOfferUI.RestX, rowY) is { } made)
        {
            offer = made;
            if (made.btn is { } button)
            {
                PressSquash.On(button, onClick);
            }
        }
        if (countdown is null || offer is null)
        {
            World.Log.Warning($"RVBoosterPanel: no template for the {kind} offer; it is left out");
            return;
        }
        countdown.panel = this;
        offer.panel = this;
        countdown.SetBoosterBuffInfo(info, minutes * 60);
        offer.SetBoosterBuffInfo(info, rowY, minutes);
    }

    private T? Create<T>(Template? template, float rowY) where T : Component => Create<T>(template, 0f, rowY);

    private T? Create<T>(Template? template, float x, float rowY) where T : Component
    {
        if (template is null)
        {
            return null;
        }
        var made = World.Instantiate(template, Transform);
        made.Transform.LocalRotation = Quaternion.Identity;
        made.Transform.LocalScale = Vector3.One;
        made.GetComponent<RectTransform>()?.AnchoredPosition = new Vector2(x, rowY);
        return made.GetComponent<T>();
    }

    private void ClaimMoney() => Claim(moneyBuff, useMoneyBuff);

    private void ClaimCapacity() => Claim(capacityBuff, useCapacityBuff);

    private void ClaimMaxPower() => Claim(maxPowerBuff, useMaxPowerBuff);

    private void Claim(RVBoosterOfferUI? offer, RVBoosterUI? countdown)
    {
        if (!IsAlive)
        {
            return;
        }
        World.Services.Get<ISoundCues>()?.Play(SoundCue.BoosterClaimed);
        offer?.ScaleTopAni();
        countdown?.StartCountDown();
    }
}
