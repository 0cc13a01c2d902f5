using Yardworks.Engine;

namespace Yardworks.Presentation.Components;

/// <summary>Lets an effect or animation remove its own object when it is done.</summary>
public sealed partial class Destroy : Behaviour
{
}
