// The launchers keep static fields (their image map, BuildJson) as the player's one process
// has them, so two launcher starts in one process would share them: these tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
