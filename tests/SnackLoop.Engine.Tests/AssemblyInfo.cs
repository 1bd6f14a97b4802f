// The engine is one process-wide runtime, as a game engine is: tests that host it run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
