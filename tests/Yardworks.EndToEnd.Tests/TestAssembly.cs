// Whole-game runs share the game's static singletons, bus and timer: they must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
