// The end-to-end tests run one at a time, the display's own tests first: windowed games started as processes
// share the one virtual display with the in-process window, and a window lying over it blacks out its screenshots.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: TestCollectionOrderer("SnackLoop.EndToEnd.Tests.DisplayFirstOrderer", "SnackLoop.EndToEnd.Tests")]
