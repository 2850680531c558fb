// The engine and the player model are process-wide, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
