// The engine's log and its current engine are static; the window tests share one display.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: AssemblyFixture(typeof(Liftoff.Player.Tests.TestDisplay))]
