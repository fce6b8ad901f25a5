// Each test starts the program in a process of its own on a data folder of its own, so classes run side by
// side; the window tests share one collection, since two virtual X servers starting at once may pick the same display.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, MaxParallelThreads = 4)]
