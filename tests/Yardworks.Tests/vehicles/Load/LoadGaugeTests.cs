/*
 * Checks the crane model's load gauge, which shows the load as a share of the capacity. A test
 * writes the counters on the fixture's driver, calls SetDriverCarFull on the model, then reads the
 * bar bone's position and the bar's material.
 */
using Yardworks.Core.Assets;
using Yardworks.Vehicles.Cranes;

namespace Yardworks.Tests.Vehicles.Load;

public sealed class LoadGaugeTests : IDisposable
{
    private readonly LoadFixture _f = new(capacity: 10);
    private readonly CraneModel _model;

    public LoadGaugeTests() => _model = _f.Game.World.Instantiate(CraneTemplates.All[0]).GetComponent<CraneModel>()!;

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(0, 0f, "LoadGreen")]
    [InlineData(5, 0.5f, "LoadGreen")]
    [InlineData(6, 0.6f, "LoadOrange")]
    [InlineData(10, 1f, "LoadRed")]
    public void TheGaugeFillRisesWithTheShareOfTheCapacityAndTurnsOrangeThenRed(int load, float share, string material)
    {
        _f.Driver.handleMetaNum = load;

        _model.SetDriverCarFull();

        var empty = _model.boneMinPoint!.LocalPosition;
        // The bone sits at the empty height times the unfilled share: a load of 6 out of 10 leaves
        // it at 0.4 of boneMinPoint's Y, and a full load brings it to 0.
        Near.Equal((1f - share) * empty.Y, _model.barBone!.LocalPosition.Y);
        Assert.Equal(material, _model.barRenderer!.Material.Name);
    }

    [Fact]
    public void WithoutACapacityTheFillStaysWhereItIs()
    {
        // With no capacity there is no share to work out, so a load of 3 must neither move the
        // bone nor change the green material.
        _f.Driver.recyclableMetaNum = 0;
        _f.Driver.handleMetaNum = 3;
        var before = _model.barBone!.LocalPosition;

        _model.SetDriverCarFull();

        Assert.Equal(before, _model.barBone.LocalPosition);
        Assert.Same(Resource.Instance!.greenMaterial, _model.barRenderer!.Material);
    }
}
