// The game's own statics belong to the whole process, so the tests in this project run one at a time; the other
// game test projects run beside it, each in a process of its own.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
