// The game keeps static singletons, a static bus and a static timer: runs of it must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
