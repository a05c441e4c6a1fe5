// The sample game's tests create engines, and GameEngine.Current and the log are static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
