// One real window at a time: raylib has a single window and GL context per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
