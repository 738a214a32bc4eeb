// The game keeps its state in statics over one engine world; its tests run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
