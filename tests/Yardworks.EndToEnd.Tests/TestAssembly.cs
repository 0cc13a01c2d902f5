// The game keeps static singletons, a static bus and a static timer, and the in-process runs of the
// program share them with the headless games here: tests must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
