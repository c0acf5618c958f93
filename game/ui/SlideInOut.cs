namespace Brazzle.Game;

/// <summary>Marks a window that slides instead of dropping. It has no behaviour of its own.</summary>
public sealed class SlideInOut : Component;
