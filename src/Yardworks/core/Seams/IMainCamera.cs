using Yardworks.Engine.Rendering;

namespace Yardworks.Core.Seams;

/// <summary>The camera the yard is seen through (the game camera's), for what is drawn beside it.</summary>
public interface IMainCamera
{
    Camera? View { get; }
}
