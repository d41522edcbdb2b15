// One window serves the whole run and its GL context belongs to one thread; nothing runs in parallel.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
