namespace Brazzle.Game;

/// <summary>Marks the icon that leads from a chapter map to the mountain.</summary>
public sealed class MountainIcon : Component;
