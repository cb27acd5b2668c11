// The stage and the managers are static, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
