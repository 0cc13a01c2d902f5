// The game keeps static singletons, a static bus and a static timer: tests must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
