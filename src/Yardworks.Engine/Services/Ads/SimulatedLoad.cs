namespace Yardworks.Engine.Services.Ads;

/// <summary>One ad slot of the simulated network: idle, loading for a while, then ready.</summary>
internal sealed class SimulatedLoad
{
    private float _secondsLeft = -1f;

    public bool IsReady { get; private set; }

    public bool IsLoading => _secondsLeft >= 0f;

    /// <summary>Starts a load; a load already under way absorbs the request.</summary>
    public void Start(float seconds)
    {
        if (!IsLoading)
        {
            _secondsLeft = seconds;
        }
    }

    /// <summary>True in the tick in which the load completes.</summary>
    public bool Tick(float realDeltaTime)
    {
        if (!IsLoading)
        {
            return false;
        }
        _secondsLeft -= realDeltaTime;
        if (_secondsLeft > 0f)
        {
            return false;
        }
        _secondsLeft = -1f;
        IsReady = true;
        return true;
    }

    public void Consume() => IsReady = false;
}
