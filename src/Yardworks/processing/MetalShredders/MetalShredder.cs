using System.Numerics;
using Yardworks.Core.Assets;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;
using Yardworks.Processing.Products;
using Yardworks.Processing.Shredders;

namespace Yardworks.Processing.MetalShredders;

/// <summary>
/// Works off the saved waiting list "Recovery": each entry becomes a scrap piece that rides the
/// way points to the press. Pieces are grouped into batches of <see cref="randomMax"/> + 1; when
/// the piece closing a batch arrives, the press strokes and one final product worth the batch's
/// whole kilograms is thrown down the line from way point 10.
/// </summary>
public sealed class MetalShredder : Shredder
{
    /// <summary>The way point the products are released at.</summary>
    public const int ProductWayPoint = 10;

    /// <summary>Where a new piece appears below <see cref="scrapGenPoint"/>.</summary>
    public static readonly Vector3 PieceStart = new(0f, -2.5f, 0f);

    public Transform? bladeLeft;
    public Transform? bladeRight;

    /// <summary>Parent of every piece in flight, and of <see cref="genMarker"/>.</summary>
    public Transform? scrapGenPoint;

    /// <summary>The part of the machine under <see cref="scrapGenPoint"/>; a clear keeps it.</summary>
    public GameObject? genMarker;

    /// <summary>The ride's way points: pieces go to 0 and then to 1 … count − 2; products start at 10.</summary>
    public readonly List<Transform> scrapPath = new();

    public Transform? pressTransform;

    /// <summary>World heights of the press head at rest and at the bottom of a stroke.</summary>
    public float pressUpPos;
    public float pressDownPos;

    /// <summary>Shredding dust; plays while there is work.</summary>
    public ParticleEffect? particles;

    /// <summary>Sparks and bits of metal thrown up from the rollers, a few for each piece they bite.</summary>
    public ParticleEffect? sparks;
    public ParticleEffect? debris;

    /// <summary>Seconds of travel per unit of path length.</summary>
    public float costTime = 0.25f;

    /// <summary>Durations of the legs between way points, worked out on the first frame.</summary>
    public readonly List<float> moveTimeList = new();

    /// <summary>Whole kilograms of the open batch's pieces that have arrived.</summary>
    public float allValue;

    /// <summary>A shredding run is on.</summary>
    public bool isCreate;

    /// <summary>Weight of the piece that opened the current batch; 0 while no batch is open.</summary>
    public int _weight;

    /// <summary>Batch size of the current run, less one.</summary>
    public int randomMax;

    /// <summary>Pieces made so far in the open batch.</summary>
    public int maxScrap;

    public Sequence pressSeq;

    /// <summary>Degrees a second the rollers turn while a run is on; they turn against each other.</summary>
    public const float BladeTurnSpeed = 120f;

    private const float BladeBobSeconds = 0.1f;
    private const float BladeLowY = -2.15f;
    private const float BladeHighY = -1.95f;
    private const float PressHalfStrokeSeconds = 0.5f;
    private const int SparksPerPiece = 6;
    private const int DebrisPerPiece = 2;

    private float _bladeTime;

    private readonly Action _onPressStrokeDone;

    // The open batch's entry in the saved in-flight list, while pieces are still being added to it.
    private bool _recordingBatch;
    private int _recordedBatch;

    public MetalShredder() => _onPressStrokeDone = OnPressStrokeDone;

    /// <summary>Puts a piece on the path: from below the generation point to way point 0, then leg by leg, linear.</summary>
    public void SetScrapParent(Scrap scrap)
    {
        var piece = scrap.Transform;
        piece.SetParent(scrapGenPoint ?? Transform, false);
        piece.LocalPosition = PieceStart;
        if (scrapPath.Count == 0)
        {
            OnScrapArrived(scrap);
            return;
        }
        var ride = World.Tweens.Sequence(scrap.GameObject);
        var first = scrapPath[0].Position;
        var rideSeconds = Vector3.Distance(piece.Position, first) * costTime;
        ride.Append(piece.MoveTo(first, rideSeconds).SetEase(Ease.Linear));
        for (var leg = 0; leg < moveTimeList.Count && leg + 1 < scrapPath.Count; leg++)
        {
            ride.Append(piece.MoveTo(scrapPath[leg + 1].Position, moveTimeList[leg]).SetEase(Ease.Linear));
            rideSeconds += moveTimeList[leg];
        }
        scrap.ArriveAfter(this, rideSeconds);
    }

    /// <summary>Makes one piece from the oldest entry and schedules the next; the run's chain ends when the list is empty.</summary>
    public void HandleScrap()
    {
        var data = GameData.Instance;
        if (data is null || data.RecoveryList.Count == 0)
        {
            return;
        }
        if (particles is not null && !particles.IsPlaying)
        {
            particles.Play();
        }
        var piece = CreatePiece();
        sparks?.Emit(SparksPerPiece);
        debris?.Emit(DebrisPerPiece);
        World.Services.Get<Core.Seams.ISoundCues>()?.Play(Core.Seams.SoundCue.Shred);
        piece._weight = TakeOldestEntry(data);
        maxScrap++;

        float nextDelay;
        if (_weight == 0)
        {
            // A piece of 0 kg cannot open a batch; the next one does, while maxScrap keeps counting.
            _weight = piece._weight;
            piece.isEnd = false;
            nextDelay = World.Random.Range(0f, 0.25f);
        }
        else if (maxScrap > randomMax)
        {
            CloseBatch(piece);
            nextDelay = World.Random.Range(0.5f, 2f);
        }
        else
        {
            piece.isEnd = false;
            nextDelay = World.Random.Range(0f, 0.25f);
        }
        Invoke(nameof(HandleScrap), nextDelay);
        if (data.RecoveryList.Count == 0)
        {
            CloseBatch(piece);
        }
        RecordInFlight(data, piece);
        SetScrapParent(piece);
    }

    /// <summary>
    /// "LevelClear": the pieces on the path go, and with them the in-flight entries of their batches;
    /// the batch counters and the value so far stay.
    /// </summary>
    public void ClearScrap(Msg? msg)
    {
        if (!IsAlive)
        {
            return;
        }
        isCreate = false;
        particles?.Stop();
        if (scrapGenPoint is null)
        {
            return;
        }
        var data = GameData.Instance;
        if (data is not null)
        {
            InFlightBatches.ForgetTaken(data);
        }
        _recordingBatch = false;
        for (var i = scrapGenPoint.ChildCount - 1; i >= 0; i--)
        {
            var piece = scrapGenPoint.GetChild(i).GameObject;
            if (piece == genMarker)
            {
                continue;
            }
            if (data is not null && piece.GetComponent<Scrap>()?.inFlightBatch is { } batch)
            {
                InFlightBatches.Drop(data, batch);
            }
            World.DestroyImmediate(piece);
        }
    }

    /// <summary>The rollers turn and bite only while a run is on; idle, they stand still.</summary>
    public bool IsWorking => isCreate;

    protected override void Start()
    {
        TakeBelt();
        moveTimeList.Clear();
        for (var i = 0; i < scrapPath.Count - 2; i++)
        {
            moveTimeList.Add(Vector3.Distance(scrapPath[i].LocalPosition, scrapPath[i + 1].LocalPosition) * costTime);
        }
        isCreate = false;
        _weight = 0;
        maxScrap = 0;
        IAP_Listener.AddListener(IAP_Listener.LevelClear, ClearScrap);
        // Nothing of an earlier run is on the path now: what it left in flight was never sold.
        _recordingBatch = false;
        if (GameData.Instance is { } data)
        {
            InFlightBatches.ReturnToWaiting(data);
        }
    }

    protected override void Update()
    {
        ScrollBelt(_conveyorMaterial, ref _offest);
        if (IsWorking)
        {
            TurnBlades(World.Time.DeltaTime);
        }
        // A stroke or a clear ends the run while its chain may still be working the list; that
        // chain goes on by itself, and a second one beside it would share its counters.
        if (!isCreate && GameData.Instance is { RecoveryList.Count: > 0 } && !IsInvoking(nameof(HandleScrap)))
        {
            isCreate = true;
            randomMax = World.Random.Range(5, 30);
            Invoke(nameof(HandleScrap), 1f);
        }
    }

    protected override void OnDestroy() => IAP_Listener.RemoveListener(IAP_Listener.LevelClear, ClearScrap);

    // Each roller turns about its length and bobs as its teeth bite.
    private void TurnBlades(float dt)
    {
        _bladeTime += dt;
        var bite = MathF.Abs((_bladeTime / BladeBobSeconds % 2f) - 1f);
        var y = BladeLowY + (BladeHighY - BladeLowY) * bite;
        TurnBlade(bladeLeft, -BladeTurnSpeed * dt, y);
        TurnBlade(bladeRight, BladeTurnSpeed * dt, y);
    }

    private static void TurnBlade(Transform? blade, float degrees, float y)
    {
        if (blade is null)
        {
            return;
        }
        blade.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);
        var position = blade.LocalPosition;
        blade.LocalPosition = new Vector3(position.X, y, position.Z);
    }

    private Scrap CreatePiece()
    {
        var template = Resource.Instance?.GetScrap();
        if (template is not null && World.Pools.Take(template, scrapGenPoint ?? Transform).GetComponent<Scrap>() is { } scrap)
        {
            return scrap;
        }
        // Without a look the entry still rides and counts.
        World.Log.Warning("MetalShredder: no scrap template with a Scrap; the piece rides without a look");
        return new GameObject(World, "Scrap", scrapGenPoint ?? Transform).AddComponent<Scrap>();
    }

    private int TakeOldestEntry(GameData data)
    {
        var entry = data.RecoveryList[0];
        data.RecoveryList.RemoveAt(0);
        // Saved with its batch when the batch closes.
        data.RecoveryTakenList.Add(entry);
        if (entry < 0)
        {
            World.Log.Warning($"MetalShredder: waiting entry {entry} kg is negative; it counts 0");
            return 0;
        }
        return entry;
    }

    /// <summary>The piece's kilograms join its open batch; the closing piece saves the batch in flight and carries its entry.</summary>
    private void RecordInFlight(GameData data, Scrap piece)
    {
        _recordedBatch = _recordingBatch ? InFlightBatches.Add(_recordedBatch, piece.Weight) : piece.Weight;
        _recordingBatch = true;
        if (piece.IsEnd)
        {
            InFlightBatches.Record(data, _recordedBatch);
            piece.inFlightBatch = _recordedBatch;
            _recordingBatch = false;
        }
    }

    private void CloseBatch(Scrap piece)
    {
        piece.isEnd = true;
        _weight = 0;
        maxScrap = 0;
    }

    internal void OnScrapArrived(Scrap scrap)
    {
        if (!IsAlive || !scrap.IsAlive)
        {
            return;
        }
        allValue += scrap.Weight;
        if (scrap.IsEnd)
        {
            CreateFinalProduct(scrap.inFlightBatch);
            allValue = 0f;
            StrokePress();
        }
        scrap.GameObject.SetActive(false);
        World.DestroyImmediate(scrap.GameObject);
        if (GameData.Instance is not { RecoveryList.Count: > 0 })
        {
            particles?.Stop();
        }
    }

    /// <summary>The batch's product, which settles <paramref name="inFlightBatch"/>; a batch that makes none is over and drops it.</summary>
    private void CreateFinalProduct(int? inFlightBatch)
    {
        var product = MakeFinalProduct();
        if (inFlightBatch is not { } batch)
        {
            return;
        }
        if (product is not null)
        {
            product.TrackInFlight(batch);
        }
        else if (GameData.Instance is { } data)
        {
            InFlightBatches.Drop(data, batch);
        }
    }

    private FinalProduct? MakeFinalProduct()
    {
        var template = Resource.Instance?.GetFinalProduct(allValue);
        if (template is null)
        {
            World.Log.Warning($"MetalShredder: no final-product template; a batch of {allValue} kg makes no product");
            return null;
        }
        if (scrapPath.Count <= ProductWayPoint)
        {
            World.Log.Warning($"MetalShredder: {scrapPath.Count} way points, products need {ProductWayPoint + 1}; released at the last");
        }
        var releasePoint = scrapPath.Count > 0 ? scrapPath[Math.Min(ProductWayPoint, scrapPath.Count - 1)] : Transform;
        var copy = World.Pools.Take(template.Template, releasePoint);
        var x = World.Random.Range(0f, 0.5f);
        var z = World.Random.Range(0f, 0.5f);
        copy.Transform.LocalPosition = new Vector3(x, 0f, z);
        var product = copy.GetComponent<FinalProduct>();
        if (product is null)
        {
            World.Log.Warning($"MetalShredder: final-product template '{template.Template.Name}' has no FinalProduct");
            return null;
        }
        product.SetValue(ShredderWeights.Whole(allValue));
        product.AdddForce(true);
        return product;
    }

    private void StrokePress()
    {
        if (pressSeq.IsPlaying)
        {
            return;
        }
        if (pressTransform is null)
        {
            isCreate = false;
            return;
        }
        World.Services.Get<Core.Seams.ISoundCues>()?.Play(Core.Seams.SoundCue.Press);
        pressSeq = World.Tweens.Sequence(pressTransform.GameObject)
            .Append(pressTransform.MoveYTo(pressDownPos, PressHalfStrokeSeconds).SetEase(Ease.Linear))
            .Append(pressTransform.MoveYTo(pressUpPos, PressHalfStrokeSeconds).SetEase(Ease.Linear))
            .OnComplete(_onPressStrokeDone);
    }

    private void OnPressStrokeDone()
    {
        if (IsAlive)
        {
            isCreate = false;
        }
    }
}
