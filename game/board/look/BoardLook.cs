namespace Brazzle.Game;

/// <summary>The colours and drawing orders that the board's pictures share.</summary>
public static class BoardLook
{
    public const int FloorOrder = -100;
    public const int GlowOrder = -1;
    public const int CoverOrder = 40;
    public const int EffectOrder = 50;
    public const int ScoreOrder = 70;

    /// <summary>In the header's layer: thrown things pass in front of the captain.</summary>
    public const int ThrownOrder = 20;

    public static readonly IReadOnlyDictionary<string, Color> JewelTints = new Dictionary<string, Color>
    {
        [JewelColors.Blue] = Color.Hex(0x3aa8ff),
        [JewelColors.Red] = Color.Hex(0xff3b48),
        [JewelColors.Green] = Color.Hex(0x52e84e),
        [JewelColors.Pink] = Color.Hex(0xf462f4),
        [JewelColors.Yellow] = Color.Hex(0xffd62e),
        [JewelColors.White] = Color.Hex(0xe6eeff),
    };

    public static readonly Color[] Rainbow = [.. JewelTints.Values];

    /// <summary>A picture that adds its light to what lies behind it.</summary>
    public static SceneObject Light(string name, Sprite sprite, Color color) =>
        new SceneObject(name).With(new SpriteRenderer(sprite) { color = color, isAdditive = true });
}
