using Yardworks.Core.Assets;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;

namespace Yardworks.Content.Scenes;

/// <summary>The core singletons the main scene's builder made (or found awake already), seated for the features.</summary>
public sealed record MainSceneCore(GameManager GameManager, Resource Resource) : IMainSceneCore;
