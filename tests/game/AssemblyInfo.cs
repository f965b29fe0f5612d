// The engine is process-wide: one test runs it at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
