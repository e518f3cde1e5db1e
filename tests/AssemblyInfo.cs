// The game, the log and the random source are singletons, so a process holds one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
