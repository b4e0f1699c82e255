// The game keeps static services, so only one game can live in a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
