// The engine's log and its current engine are static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
