// The console is one process-wide writer; tests that swap it must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
