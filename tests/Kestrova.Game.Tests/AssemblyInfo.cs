// The game's saved state, clock and random numbers are static, so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
