namespace Quillon.Field;

/// <summary>The place in the field scene for what puts spots, cats and items around the player: each spawner is one child.</summary>
public sealed class FieldSpawners : Node;
