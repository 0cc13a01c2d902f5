using Yardworks.Core.Assets;
using Yardworks.Core.Days;

namespace Yardworks.Core.Seams;

/// <summary>
/// The core singletons the main scene is built on, for the features built after them: a singleton's
/// <c>Instance</c> is set only when it wakes, once the whole scene is built.
/// </summary>
public interface IMainSceneCore
{
    GameManager GameManager { get; }

    Resource Resource { get; }
}
