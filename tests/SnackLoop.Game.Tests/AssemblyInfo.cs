// The engine is one process-wide runtime: game tests that host it run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
