// The window tests share one display and its pointer, and the in-process tests read the host
// log that the player's own lines go to: these tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: AssemblyFixture(typeof(Liftoff.Player.Tests.TestDisplay))]
