namespace Yardworks.Boosters.Offers;

/// <summary>When an offer of one kind comes (seconds of game time after it is scheduled) and how long its booster may run.</summary>
public sealed record BoosterOfferTiming(BoosterOfferKind Kind, float DelaySeconds, int MinMinutes, int MaxMinutes);
