// The game keeps static singletons, a static bus and a static timer: whole-game runs must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
