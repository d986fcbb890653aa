// A process has one stage at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
