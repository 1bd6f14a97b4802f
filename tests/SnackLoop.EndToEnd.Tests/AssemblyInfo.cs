// The end-to-end tests run one at a time: windowed games started as processes share the one virtual display
// with the in-process window, and a window covering it leaves its screenshots black where it lies over it.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
