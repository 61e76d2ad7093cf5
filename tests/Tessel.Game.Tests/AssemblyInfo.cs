// The scene tree and the managers are process-wide, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
