// Each window test launches the game in a window of its own; one at a time, so that the windows never overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
