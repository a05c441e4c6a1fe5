// The sample game's tests create engines, and the log is static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
