// The window library has one window per process: window tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
