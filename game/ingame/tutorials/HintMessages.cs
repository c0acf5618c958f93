/*
 * Turns a tutorial message into the scene object that shows it. The enum names the messages, and a
 * private table pairs each with a text key and its sprites. Build looks the message up there and
 * hands both parts to MessageScroll, which makes the object. A new enum member needs an entry in
 * the table too, because the lookup throws KeyNotFoundException without one.
 */
namespace Brazzle.Game;

/// <summary>What a tutorial can write on its scroll.</summary>
public enum HintMessage
{
    /// <summary>
    /// Numbering starts at 3 and goes up by one, so FirePowerUp is 4 and UseOrb is 17.
    /// </summary>
    MakeSilver = 3, FirePowerUp, Pair, MakeGold, Crates, Match, Fruit, FruitDown, Dynamite, Arm, Aim, Arrow, Cannon, MakeOrb, UseOrb,
    /// <summary>
    /// Bomb is set to 19, so 18 has no name; the count goes on from there to WellDone at 25.
    /// </summary>
    Bomb = 19, ArmBomb, Skull, SkullBlasts, SkullSilver, SkullGold, WellDone,
}

/// <summary>The words and the illustration of each tutorial message.</summary>
internal static class HintMessages
{
    private static readonly Sprite[] Silver = ["jewels/red#body", "jewels/red#vertical"];
    private static readonly Sprite[] Gold = ["jewels/green#body", "jewels/green#gold"];
    private static readonly Sprite[] Finger = ["hud/point"];

    /// <summary>
    /// Must stay below Silver, Gold and Finger: static fields are initialized in the order of the
    /// text, and entries built earlier would hold null pictures.
    /// </summary>
    private static readonly Dictionary<HintMessage, (string Key, Sprite[] Picture)> All = new()
    {
        [HintMessage.MakeSilver] = ("tutorial_make_silver", Silver),
        [HintMessage.FirePowerUp] = ("tutorial_fire_power_up", ["fx/flash"]),
        [HintMessage.Pair] = ("tutorial_pair", ["hud/pair"]),
        [HintMessage.MakeGold] = ("tutorial_make_gold", Gold),
        [HintMessage.Crates] = ("tutorial_crates", ["obstacles/crate"]),
        [HintMessage.Match] = ("tutorial_match", ["hud/three"]),
        [HintMessage.Fruit] = ("tutorial_fruit", ["jewels/banana"]),
        [HintMessage.FruitDown] = ("tutorial_fruit_down", ["jewels/banana"]),
        [HintMessage.Dynamite] = ("tutorial_dynamite", ["boosters/dynamite"]),
        [HintMessage.Arm] = ("tutorial_arm", Finger),
        [HintMessage.Aim] = ("tutorial_aim", ["hud/target"]),
        [HintMessage.Arrow] = ("tutorial_arrow", ["boosters/arrow"]),
        [HintMessage.Cannon] = ("tutorial_cannon", ["boosters/cannon"]),
        [HintMessage.MakeOrb] = ("tutorial_make_orb", ["jewels/orb"]),
        [HintMessage.UseOrb] = ("tutorial_use_orb", ["jewels/orb"]),
        [HintMessage.Bomb] = ("tutorial_bomb", ["boosters/bomb"]),
        [HintMessage.ArmBomb] = ("tutorial_arm_bomb", Finger),
        [HintMessage.Skull] = ("tutorial_skull", ["obstacles/skull"]),
        [HintMessage.SkullBlasts] = ("tutorial_skull_blasts", ["hud/pair"]),
        [HintMessage.SkullSilver] = ("tutorial_skull_silver", Silver),
        [HintMessage.SkullGold] = ("tutorial_skull_gold", Gold),
        [HintMessage.WellDone] = ("tutorial_well_done", ["hud/star"]),
    };

    public static SceneObject Build(HintMessage message) => MessageScroll.Message(All[message].Key, All[message].Picture);
}
