// The engine log, the current engine and content system, and the launchers' static fields are
// process-wide, as they are in the player: these tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
