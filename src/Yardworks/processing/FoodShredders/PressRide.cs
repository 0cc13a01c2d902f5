using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Processing.Products;

namespace Yardworks.Processing.FoodShredders;

/// <summary>
/// A food product's way from the filling point through the press to its release, where it is worth
/// its batch. The stages call back through delegates made once per product, which is reused.
/// </summary>
public sealed class PressRide : Behaviour, IReusable
{
    private readonly Action _atPress;
    private readonly Action _atRelease;

    private FoodShredder? _shredder;
    private Vector3 _release;
    private float _toRelease;
    private int _price;

    public PressRide()
    {
        _atPress = AtPress;
        _atRelease = AtRelease;
    }

    /// <summary>Moves the product from where it stands to <paramref name="press"/>, then on to <paramref name="release"/>, linear.</summary>
    public void Begin(FoodShredder? shredder, Vector3 press, float toPress, Vector3 release, float toRelease, int price)
    {
        (_shredder, _release, _toRelease, _price) = (shredder, release, toRelease, price);
        Transform.MoveTo(press, toPress).SetEase(Ease.Linear).OnComplete(_atPress);
    }

    public void ResetForReuse() => (_shredder, _release, _toRelease, _price) = (null, Vector3.Zero, 0f, 0);

    private void AtPress()
    {
        _shredder?.SetPressAni();
        Transform.MoveTo(_release, _toRelease).SetEase(Ease.Linear).OnComplete(_atRelease);
    }

    private void AtRelease()
    {
        if (GetComponent<FinalProduct>() is { } sold)
        {
            sold.value = _price;
            sold.AdddForce(false);
        }
    }
}
