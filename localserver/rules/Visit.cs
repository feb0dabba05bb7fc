namespace Quillon.LocalServer;

/// <summary>What a rule works on: the state being changed, the player it concerns and the time in UTC.</summary>
sealed record Visit(ServerState State, PlayerState Player, DateTime Now);
