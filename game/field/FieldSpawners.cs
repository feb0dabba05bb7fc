namespace Quillon.Field;

/// <summary>
/// The one place in the field scene for what puts spots, cats and items around the player. Each spawner is a child,
/// added here; the container fills this constructor, and a spawner whose objects outlive the scene hangs them under
/// <see cref="GPSManager.root"/>.
/// </summary>
public sealed class FieldSpawners : Node;
