using Yardworks.Engine;

namespace Yardworks.Processing.MetalShredders;

/// <summary>A scrap piece riding to the press: the whole kilograms of one waiting-list entry.</summary>
public sealed class Scrap : Behaviour, IReusable
{
    public int _weight;

    /// <summary>The piece closes its batch; the press strokes when it arrives.</summary>
    public bool isEnd;

    /// <summary>On the piece that closes its batch: the batch's entry in the saved in-flight list.</summary>
    public int? inFlightBatch;

    private MetalShredder? _shredder;

    public int Weight
    {
        get => _weight;
        set => _weight = value;
    }

    public bool IsEnd
    {
        get => isEnd;
        set => isEnd = value;
    }

    /// <summary>Tells <paramref name="shredder"/> of the arrival when the ride's time is up; a call by name needs no closure per piece.</summary>
    internal void ArriveAfter(MetalShredder shredder, float rideSeconds)
    {
        _shredder = shredder;
        Invoke(nameof(Arrive), rideSeconds);
    }

    public void ResetForReuse()
    {
        _weight = 0;
        isEnd = false;
        inFlightBatch = null;
        _shredder = null;
    }

    private void Arrive() => _shredder?.OnScrapArrived(this);
}
