namespace Yardworks.Vehicles.Looks;

/// <summary>What sets one vehicle model apart; every blueprint names its model.</summary>
internal interface IVehicleBlueprint
{
    string Name { get; }
}
