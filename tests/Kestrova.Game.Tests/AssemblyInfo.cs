using Kestrova.Game.Tests.fixtures;

// The game's saved state, clock and random numbers are static, so its tests run one at a time,
// and each test leaves them as a fresh start finds them.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: ResetGameStatics]
