namespace Kestrova.Simulator;

/// <summary>How a simulation was run: its plan, its workers and how long it took.</summary>
public sealed record SimulationRun(SimulationPlan Plan, int Workers, double WallSeconds);
