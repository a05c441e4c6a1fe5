// The engine's log and current engine are static; these tests drive one engine at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
