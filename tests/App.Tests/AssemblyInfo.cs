// The help-state hub, the log's sinks and the current scene runtime are shared static state.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
