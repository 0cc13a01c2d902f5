/*
 * Follows finished products from the shredder's release point to the selling volume. Release puts
 * a product on the line with its template's value and a randomly drawn sideways speed; most tests
 * then overwrite the velocity to get a repeatable path. Reaching the volume ends the product and
 * pays its value, while one that misses it stays until LevelClear.
 */
using System.Numerics;
using Yardworks.Core.Wiring;
using Yardworks.Engine.Tweens;
using Yardworks.Processing.Products;

namespace Yardworks.Tests.Processing;

public sealed class ProductLineTests : IDisposable
{
    private readonly ShredderGame _game = new();

    /// <summary>
    /// The drifts cover the ends of the 1 to 4 range a release draws from, combined with offsets
    /// and different looks.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 0f, 0)]
    [InlineData(4, 0.5f, 0.5f, 0)]
    [InlineData(4, 0f, 0f, 4)]
    [InlineData(1, 0.5f, 0.5f, 4)]
    [InlineData(2, 0.25f, 0f, 2)]
    public void A_product_released_at_any_drift_and_size_reaches_the_selling_volume(int drift, float offsetX, float offsetZ, int look)
    {
        var product = _game.Release(look, new Vector3(offsetX, 0f, offsetZ));
        // Must come after Release, which sets a velocity of its own.
        product._rigidbody!.Velocity = new Vector3(drift, 0f, FinalProduct.ReleaseSpeed);

        Assert.True(_game.RunUntil(() => !product.IsAlive, 5f));
        Assert.Equal(SaleMoney.SaleValue(FinalProductTemplates.Looks[look].Value), _game.Data.MoneyNum);
    }

    /// <summary>
    /// The two products arrive together or nearly so, and neither sale may swallow the other.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0, 0f)] // two batches closing on the same frame
    [InlineData(3, 4, 1, 0f)]
    [InlineData(4, 4, 0, 0.5f)]
    [InlineData(2, 4, 1, 0.25f)]
    public void A_product_right_behind_one_being_sold_is_sold_too(int leadLook, int followLook, int framesApart, float followOffsetX)
    {
        // Half a unit ahead in the direction of travel.
        var lead = _game.Release(leadLook, new Vector3(0f, 0f, 0.5f));
        lead._rigidbody!.Velocity = new Vector3(1f, 0f, FinalProduct.ReleaseSpeed);
        _game.Game.Host.RunFrames(framesApart);
        var follow = _game.Release(followLook, new Vector3(followOffsetX, 0f, 0f));
        follow._rigidbody!.Velocity = new Vector3(1f, 0f, FinalProduct.ReleaseSpeed);

        Assert.True(_game.RunUntil(() => !lead.IsAlive && !follow.IsAlive, 5f));
        var looks = FinalProductTemplates.Looks;
        Assert.Equal(SaleMoney.SaleValue(looks[leadLook].Value) + SaleMoney.SaleValue(looks[followLook].Value), _game.Data.MoneyNum);
    }

    [Fact]
    public void A_release_grows_the_product_from_nothing_frees_its_body_and_gives_it_a_pulsing_aura()
    {
        var product = _game.Release(2, Vector3.Zero);
        var size = FinalProductTemplates.Looks[2].Size;

        Assert.Equal(Vector3.Zero, product.Transform.LocalScale);
        Assert.True(product._collider!.Enabled);
        Assert.False(product._rigidbody!.IsKinematic);
        Assert.Equal(FinalProduct.ReleaseSpeed, product._rigidbody.Velocity.Z);
        // The sideways speed is drawn, so only its range and, on the next line, its being a whole
        // number can be checked.
        Assert.InRange(product._rigidbody.Velocity.X, 1f, 4f);
        Assert.Equal(0f, product._rigidbody.Velocity.X % 1f);
        var aura = product.GetComponentInChildren<FinalProductAura>()!;
        // Stops the product so that it is not sold while its growth is being measured.
        product._rigidbody.Velocity = Vector3.Zero;

        _game.RunSeconds(0.25f);
        // About half grown after a quarter of a second; the band allows for the frame step.
        Assert.InRange(product.Transform.LocalScale.X, size * 0.4f, size * 0.6f);
        Assert.InRange(aura.Transform.LocalScale.Y, 0.6f, 1f);
        _game.RunSeconds(0.35f);
        Assert.Equal(size, product.Transform.LocalScale.X, 3);
        Assert.True(aura.pulse.IsPlaying);
    }

    [Fact]
    public void A_product_that_never_reaches_the_selling_volume_stays_until_LevelClear_and_pays_nothing()
    {
        var product = _game.Release(0, Vector3.Zero);
        // Sent backwards, away from the selling volume.
        product._rigidbody!.Velocity = new Vector3(0f, 0f, -FinalProduct.ReleaseSpeed);
        _game.RunSeconds(3f);
        Assert.True(product.IsAlive);

        IAP_Listener.SendMsg(IAP_Listener.LevelClear, null);

        Assert.False(product.IsAlive);
        // A sale still under way would pay within this second.
        _game.RunSeconds(1f);
        Assert.Equal(0, _game.Data.MoneyNum);
    }

    public void Dispose() => _game.Dispose();
}
