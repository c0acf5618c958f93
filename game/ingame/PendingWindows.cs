/*
 * Offers a few window components to their callers; Objectives always reports itself inactive, and
 * only ExtraMoves holds a setting.
 */
namespace Brazzle.Game;

// PENDING(windows): delete each class as the real one comes.
public sealed class Objectives : Component
{
    public static bool IsActive => false;
}

public sealed class ExtraMoves : Component
{
    /// <summary>
    /// Stored inverted in the component's enabled state: setting true disables the component, and
    /// the getter then finds isEnabled false and returns true.
    /// </summary>
    public static bool addGoldBoosters { get => World.State<ExtraMoves>().isEnabled is false; set => World.State<ExtraMoves>().isEnabled = !value; }
}

public sealed class LoadingBoard : Component
{
    public void SetBoard(int board) { }
}

public sealed class Inventory : Component
{
    public void SetBooster(int boosterIndex) { }
}
